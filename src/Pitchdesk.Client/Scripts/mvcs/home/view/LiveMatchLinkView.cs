/*
 * Draws the match it is handed as a pairing and, on a click, sends it out with the name of the
 * screen to go back to. LiveMatchLinkMediator listens and opens the match.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The block that leads into the match from a minute before its kick-off.</summary>
public sealed class LiveMatchLinkView : View, IMatchView
{
    public required Button button { get; init; }

    public required MatchResultRenderer pairing { get; init; }

    public SceneObject? screenToGoBackTo { get; init; }

    public Signal<MatchVO, string> openMatchSignal { get; } = new();

    public MatchVO? match
    {
        get;
        // Stores the value and passes the same one to the renderer, null included, so the match
        // drawn is the match opened.
        set => pairing.Data = field = value;
    }

    public LeagueStatisticsVO? HomeLeagueStatistics { get; set; }

    public LeagueStatisticsVO? GuestLeagueStatistics { get; set; }

    public void OnClick()
    {
        if (match is not null)
        {
            // Without a screen set, the way back leads to the home page.
            openMatchSignal.Dispatch(match, screenToGoBackTo?.Name ?? HomePages.Home);
        }
    }

    protected override void OnCreate() => button.OnClick.Add(OnClick);
}
