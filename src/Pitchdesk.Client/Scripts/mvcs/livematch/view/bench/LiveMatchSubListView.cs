using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>The own players on the pitch, with the figures that the cards leave out.</summary>
public sealed class LiveMatchSubListView : FieldPlayerListView
{
    /// <summary>Closes the lists.</summary>
    public Button? cancel { get; init; }

    public Signal CancelSignal { get; } = new();

    public void OnCancel() => CancelSignal.Dispatch();

    protected override void OnCreate()
    {
        base.OnCreate();
        cancel?.OnClick.Add(OnCancel);
    }
}
