using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view.ui;

/// <summary>Lowers the top of an anchored squad list to make room above it, and raises it again. It starts lowered.</summary>
public sealed class UIFPListAnchorAdapter : Component
{
    private const int DefaultShrunkTop = -434;
    private const int DefaultExpandedTop = -145;

    public required Widget FPListPanel { get; init; }

    public required UIListGrid grid { get; init; }

    public int topAnchorExpandState { get; init; }

    public int topAnchorSchrinkState { get; init; }

    public void SchrinkFPList() => SetTop(topAnchorSchrinkState == 0 ? DefaultShrunkTop : topAnchorSchrinkState);

    public void ExpandFpList() => SetTop(topAnchorExpandState == 0 ? DefaultExpandedTop : topAnchorExpandState);

    protected override void OnCreate() => SchrinkFPList();

    private void SetTop(int offset)
    {
        FPListPanel.TopAnchor.Offset = offset;
        FPListPanel.UpdateAnchors();
        grid.Reposition();
    }
}
