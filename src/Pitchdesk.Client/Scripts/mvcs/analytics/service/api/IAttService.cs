namespace com.brambleworks.pitchdesk.mvcs.analytics.service.api;

/// <summary>The gate that holds tracking back until the platform's request for consent has been answered.</summary>
public interface IAttService
{
    void RequestAtt();

    void WhenAttRequestFinished(Action? action);

    /// <summary>The listener hears whether tracking is allowed, at every answer.</summary>
    void WhenStateChanged(Action<bool>? listener);
}
