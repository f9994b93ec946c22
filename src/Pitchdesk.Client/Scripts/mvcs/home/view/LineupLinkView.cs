using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The button that opens the lineup for the next match.</summary>
public sealed class LineupLinkView : View
{
    public Signal PrepareSignal { get; } = new();

    public void OnOpenLineup() => PrepareSignal.Dispatch();

    protected override void OnCreate() => this.Sibling<Button>().OnClick.Add(OnOpenLineup);
}
