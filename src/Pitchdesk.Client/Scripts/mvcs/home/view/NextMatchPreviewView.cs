/*
 * Switches one tile between four blocks and turns the user's taps into signals. The Set methods
 * each choose a block through ShowOnly, and those for a match or a cup also fill it; until one of
 * them is called, the waiting block from OnCreate stays up.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>
/// Shows one of three things: the next match, the club's place in the cup, or that the season is over; and a spinner
/// while the league and its matches are still on their way.
/// </summary>
public sealed class NextMatchPreviewView : View
{
    /// <summary>
    /// The match that OnPrepare sends along. It is null until a match is first shown and again
    /// after SetWaiting, and OnPrepare then does nothing.
    /// </summary>
    private MatchVO? _match;

    public required NextMatchUI nextMatchUI { get; init; }

    public required TournamentStatusUI tournamentUI { get; init; }

    public required SceneObject seasonFinished { get; init; }

    public required SceneObject waiting { get; init; }

    public Signal<MatchVO> PrepareSignal { get; } = new();

    public Signal RequestCupSignal { get; } = new();

    public void SetNextMatchData(MatchVO match, ClubVO myClub, LeagueStatisticsVO? homeLeagueStatistics, LeagueStatisticsVO? guestLeagueStatistics)
    {
        _match = match;
        ShowOnly(nextMatchUI.SceneObject);
        nextMatchUI.RenderNextMatch(match, myClub, homeLeagueStatistics, guestLeagueStatistics);
    }

    public void SetTournament(TournamentVO tournament, TournamentUtil.TournamentWindow window, ClubVO myClub)
    {
        ShowOnly(tournamentUI.SceneObject);
        tournamentUI.RenderTournament(tournament, window, myClub);
    }

    public void SetSeasonFinished() => ShowOnly(seasonFinished);

    public void SetWaiting()
    {
        _match = null;
        ShowOnly(waiting);
    }

    public void OnPrepare()
    {
        if (_match is not null)
        {
            PrepareSignal.Dispatch(_match);
        }
    }

    /// <summary>
    /// Hands over the dispatch as a callback, so the request goes out only if OpenCup calls it.
    /// </summary>
    public void OnOpenCup() => tournamentUI.OpenCup(RequestCupSignal.Dispatch, evenIfPending: false);

    protected override void OnCreate()
    {
        tournamentUI.gotoCupButton.OnClick.Add(OnOpenCup);
        ShowOnly(waiting);
    }

    private void ShowOnly(SceneObject block)
    {
        // Each block is switched on or off by comparing it with the chosen one. A new block must
        // join this list, or it would keep its old state beside the others.
        foreach (var each in (ReadOnlySpan<SceneObject>)[nextMatchUI.SceneObject, tournamentUI.SceneObject, seasonFinished, waiting])
        {
            each.SetActive(each == block);
        }
    }
}
