namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>Whether a store purchase is reported to analytics before it goes to the server or once that has accepted it.</summary>
public enum PurchaseTrackingMode
{
    BeforeBackend,
    AfterBackend,
}
