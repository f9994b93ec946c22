namespace com.brambleworks.pitchdesk.mvcs.transferOverview.model;

/// <summary>The tabs of the transfer overview.</summary>
public enum TransferOverviewTabType
{
    none = 0,
    activeNegotiations = 1,
    abortedNegotiations = 2,
    addedPlayers = 4,
    removedPlayers = 5,
}
