namespace com.brambleworks.pitchdesk.mvcs.transferOverview.model;

/// <summary>The club's side in a negotiation.</summary>
public enum TransferOverviewNegotiationType
{
    none,
    buying,
    selling,
    contract,
}
