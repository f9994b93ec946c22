using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Lets the match's anchored panel reach further to the sides in a very wide window.</summary>
public sealed class LiveMatchAspectAdjuster : Component
{
    private const int WideAspect = 2;

    public int anchorBiasLeft { get; init; } = 209;

    public int anchorBiasRight { get; init; } = 212;

    protected override void OnStart()
    {
        if (Screen.Width >= WideAspect * Screen.Height)
        {
            var panel = this.OwnWidget();
            panel.LeftAnchor.Offset -= anchorBiasLeft;
            panel.RightAnchor.Offset += anchorBiasRight;
            WidgetUtils.UpdateAnchorRecursive(panel);
        }
    }
}
