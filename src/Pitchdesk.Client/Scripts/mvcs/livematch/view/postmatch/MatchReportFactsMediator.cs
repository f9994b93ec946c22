using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>Writes the report's competition from the snapshot, and its scorers once the players' figures have come.</summary>
public sealed class MatchReportFactsMediator : Mediator<MatchReportFactsView>
{
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IFieldPlayerMatchStatisticsModel StatisticsModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerMatchStatisticsUpdatedSignal UpdatedSignal { get; set; } = null!;

    /// <summary>"Bradley 2, Ashby": each name once, with his count when it is more than one.</summary>
    public static string Tally(IEnumerable<(string Name, int Count)> players) =>
        string.Join(", ", players.Where(player => player.Count > 0)
            .OrderByDescending(player => player.Count)
            .Select(player => player.Count > 1 ? $"{player.Name} {player.Count}" : player.Name));

    protected override void OnRegister()
    {
        Listen(MatchSnapshotUpdatedSignal, _ => Render());
        Listen(UpdatedSignal, _ => Render());
        Render();
    }

    private void Render()
    {
        if (LiveMatchModel.Snapshot is not { } snapshot)
        {
            return;
        }

        var match = snapshot.match;
        View.competition.Text = match.type switch
        {
            // Match days count from 0, as the schedule's do.
            MatchType.TypeLeague when match.matchDay >= 0 => VellLocalization.Format("post_match_league_match_day", match.matchDay + 1),
            MatchType.TypeLeague => VellLocalization.Get("post_match_league"),
            MatchType.TypeCup => VellLocalization.Get("post_match_cup"),
            _ => VellLocalization.Get("post_match_friendly"),
        };

        // The figures are those of the club's own players; until they come, the line waits empty.
        var players = snapshot.GetSnapshotByClub(ClubModel.MyClub).fieldPlayers
            .Where(player => StatisticsModel.ContainsId(player.id))
            .Select(player => (Name: player.lastName, Figures: StatisticsModel.GetById(player.id)))
            .ToList();
        if (players.Count == 0)
        {
            View.scorers.Text = "";
            return;
        }

        var goals = Tally(players.Select(player => (player.Name, player.Figures.goals)));
        var assists = Tally(players.Select(player => (player.Name, player.Figures.assists)));
        var scored = match.clubHome?.id == ClubModel.MyClub.id ? match.goalsHome : match.goalsGuest;
        View.scorers.Text = (scored, goals.Length) switch
        {
            (0, _) => VellLocalization.Get("post_match_no_goals"),

            // Goals that no player of the club is credited with, such as the opponent's own goals, name nobody.
            (_, 0) => "",
            _ => VellLocalization.Format(assists.Length == 0 ? "post_match_scorers" : "post_match_scorers_and_assists", goals, assists),
        };
    }
}
