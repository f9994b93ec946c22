namespace com.brambleworks.pitchdesk.mvcs.transferOverview.model;

/// <summary>What a row of the transfer overview stands for.</summary>
public enum TransferOverviewEntryType
{
    activeNegotiation = 0,
    abortedNegotaition = 1,
    scoutingPlayer = 2,
    youthPlayer = 3,
    formerPlayer = 4,
    boughtPlayer = 6,
    formerSoldPlayer = 7,
    playerFromPack = 8,
    playerFromSpecialOffer = 9,
}
