using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>A view whose headline depends on its data.</summary>
public interface IChangeHeadline
{
    Signal OnChange { get; }
}

/// <summary>Asks a view for its headline when the page that it stands on is centred.</summary>
public sealed class DynamicHeadlineChangedNotifier : Component, INotifyListener
{
    public required IChangeHeadline view { get; init; }

    public bool notifyOnStart { get; init; }

    public void OnNotify() => view.OnChange.Dispatch();

    protected override void OnStart()
    {
        if (notifyOnStart)
        {
            OnNotify();
        }
    }
}
