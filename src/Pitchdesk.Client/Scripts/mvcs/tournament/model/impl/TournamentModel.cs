/*
 * Keeps cup records in the base store, remembers one as the current cup, and finds a club's group
 * or a phase's table for a given cup.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.model.impl;

/// <summary>The store of cup records.</summary>
public sealed class TournamentModel : BaseModel<TournamentVO>, ITournamentModel
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;

    public TournamentVO? Current
    {
        get;
        set
        {
            // Set before Add, so whatever Add sets off already reads the new Current.
            field = value;
            Add(value);
        }
    }

    /// <summary>
    /// Null when the club is in none of the cup's groups.
    /// </summary>
    public TournamentGroupVO? GetGroupByTournamentAndClub(TournamentVO tournament, ClubVO club) =>
        tournament.groups.FirstOrDefault(group => group.clubs.Contains(club));

    /// <summary>
    /// The rows come from the match model's matches for the cup's id, not from tournament.matches.
    /// </summary>
    public List<TournamentStatisticsVO> CalculateStatisticsByPhaseAndGroup(
        TournamentVO tournament, TournamentPhase phase, int group) =>
        MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>(
            MatchModel.GetMatchesByTournamentIdPhaseAndGroup(tournament.id, phase, group), row => row.tournament = tournament);
}
