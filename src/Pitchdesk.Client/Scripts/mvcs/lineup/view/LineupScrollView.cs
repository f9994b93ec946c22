/*
 * Switches between two pages by scrolling or by arrow buttons. Both ways end in the same handler,
 * which sets the arrows and announces the opponent's page. The view type decides whether scrolling
 * is allowed at all.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using LineupViewType = com.brambleworks.pitchdesk.mvcs.lineup.config.LineupBootstrap.LineupViewType;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The two pages, the own lineup on the left and the opponent's on the right. Without an opponent it stays on the left.</summary>
public sealed class LineupScrollView : View
{
    private bool _hasOpponent;

    public required CenterOnChild CenterOnChild { get; init; }

    public required Button centerRight { get; init; }

    public required Button centerLeft { get; init; }

    public required SceneObject leftContent { get; init; }

    public required SceneObject rightContent { get; init; }

    public Signal OpponentShownSignal { get; } = new();

    public void SetViewType(LineupViewType type)
    {
        _hasOpponent = type != LineupViewType.OwnSquad;
        CenterOnChild.ScrollView.Enabled = _hasOpponent;
        // With scrolling disabled and the arrows hidden, the manager could not leave the
        // opponent's page by himself.
        if (!_hasOpponent && CenterOnChild.CenteredObject == rightContent)
        {
            CenterOnChild.CenterOn(leftContent);
        }

        Refresh();
    }

    /// <summary>
    /// Before any page has been centred, the left one is taken as current.
    /// </summary>
    public void Refresh() => OnCenter(CenterOnChild.CenteredObject ?? leftContent);

    protected override void OnCreate()
    {
        CenterOnChild.Centered += OnCenter;
        centerRight.OnClick.Add(() => CenterOnChild.CenterOn(rightContent));
        centerLeft.OnClick.Add(() => CenterOnChild.CenterOn(leftContent));
    }

    /// <summary>
    /// Offers only the arrow that leads to the other page, and neither without an opponent. The
    /// signal is sent on each run for the right page, also on a refresh, so listeners must accept
    /// repeats.
    /// </summary>
    private void OnCenter(SceneObject page)
    {
        centerRight.TrySetActive(_hasOpponent && page == leftContent);
        centerLeft.TrySetActive(_hasOpponent && page == rightContent);
        if (page == rightContent)
        {
            OpponentShownSignal.Dispatch();
        }
    }
}
