using com.brambleworks.pitchdesk.mvcs.analytics.service.api;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>For platforms that ask for no consent: the gate is open from the start.</summary>
public sealed class PassThroughAttService : IAttService
{
    public void RequestAtt()
    {
        // There is nobody to ask.
    }

    public void WhenAttRequestFinished(Action? action) => action?.Invoke();

    public void WhenStateChanged(Action<bool>? listener) => listener?.Invoke(true);
}
