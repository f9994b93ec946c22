/*
 * Picks the player's latest finished league or cup match and hands it to the result tile with both
 * clubs' table rows. Refresh does this on registering, when a match finishes and when a league is
 * updated. Updates of a single match or club pass through RefreshIf, which drops those that do not
 * concern the match on show.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Finds the club's last finished league or cup match.</summary>
public sealed class MatchResultMediator : MenuLinkMediator
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;
    [Inject] public MatchUpdatedSignal MatchUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;

    private MatchResultView Tile => (MatchResultView)View;

    protected override void OnRegister()
    {
        Listen(MatchFinishedSignal, _ => Refresh());
        // Newly finished matches come in through MatchFinishedSignal, so here only the match on
        // show matters.
        Listen(MatchUpdatedSignal, match => RefreshIf(match == Tile.match));
        Listen(LeagueUpdatedSignal, (_, _) => Refresh());
        Listen(ClubUpdatedSignal, club => RefreshIf(Tile.match.HasClub(club)));
        // Null hides the tile until a later Refresh finds a match to show.
        Listen(CleanupTutorialSignal, () => Tile.SetMatch(null));
        Refresh();
        base.OnRegister();
    }

    private void RefreshIf(bool isConcerned)
    {
        if (isConcerned)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // With a league match started at 100, a cup match at 200 and a friendly at 300, the cup
        // match is taken. MaxBy gives null when none is left.
        var last = MatchModel.GetFinishedMatches(ClubModel.MyClub)
            .Where(match => match.type is MatchType.TypeLeague or MatchType.TypeCup)
            .MaxBy(match => match.startTime);
        // Without a result the tile is left as it is.
        if (last is not null)
        {
            (Tile.ResultRenderer.HomeLeagueStatistics, Tile.ResultRenderer.GuestLeagueStatistics) = LeagueModel.StandingsOf(last);
            // The viewer and the table rows are set before SetMatch, so they are in place when the
            // renderer gets its Data.
            Tile.ResultRenderer.Viewer = ClubModel.MyClub;
            Tile.SetMatch(last);
        }
    }
}
