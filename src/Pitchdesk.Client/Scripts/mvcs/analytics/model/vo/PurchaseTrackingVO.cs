namespace com.brambleworks.pitchdesk.mvcs.analytics.model.vo;

/// <summary>How long ago the player last bought something.</summary>
public sealed class PurchaseTrackingVO
{
    public long timeSinceLastPurchase { get; set; }

    public int sessionsSinceLastPurchase { get; set; }

    public int matchesSinceLastPurchase { get; set; }
}
