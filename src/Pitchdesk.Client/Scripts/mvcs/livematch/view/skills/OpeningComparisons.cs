/*
 * Translates a match moment into the pairs of values that the focused view and the table both
 * show, so the two agree on the source. Skills come from the lineups of both sides, while squad
 * dynamics and the on-fire state are read per club through Both. The dynamics value is cut off to
 * a whole per cent, so 0.756 gives 75, and a club without one counts as 0.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>What the comparisons at the start of a match read from a moment of it. Pairs are the manager's, then the opponent's.</summary>
public static class OpeningComparisons
{
    /// <summary>The skill that a sub-step compares, if it compares one.</summary>
    public static TechSkills ComparedSkill(this SubStep subStep) => subStep.Type switch
    {
        SubStepType.SkillComparisonPace => TechSkills.Pace,
        SubStepType.SkillComparisonShooting => TechSkills.Shooting,
        SubStepType.SkillComparisonPassing => TechSkills.Passing,
        SubStepType.SkillComparisonDribbling => TechSkills.Dribbling,
        SubStepType.SkillComparisonDefending => TechSkills.Defending,
        SubStepType.SkillComparisonPhysical => TechSkills.Physical,
        _ => TechSkills.UnknownTechSkill,
    };

    public static (List<FieldPlayerVO> Mine, List<FieldPlayerVO> Theirs) LineupPlayers(this MatchMoment moment) =>
        (LineupUtil.GetFieldPlayers(moment.Mine.lineup.slots), LineupUtil.GetFieldPlayers(moment.Theirs.lineup.slots));

    /// <summary>In per cent.</summary>
    public static (int Mine, int Theirs) Dynamics(this MatchMoment moment) =>
        moment.Both(club => (int)((club.squadDynamic?.totalSquadDynamicsValue ?? 0) * 100));

    /// <summary>
    /// A flag as a number, so 1 against 0 has a winner and two equal states are a tie.
    /// </summary>
    public static (int Mine, int Theirs) OnFire(this MatchMoment moment) => moment.Both(club => club.onFire ? 1 : 0);

    /// <summary>
    /// Looks up the opponent first and takes the other club as the manager's. If the opponent is
    /// clubHome, Mine is read from clubGuest; otherwise it is read from clubHome.
    /// </summary>
    private static (int Mine, int Theirs) Both(this MatchMoment moment, Func<MatchSnapshotClubVO, int> value)
    {
        var opponent = moment.Snapshot.GetOpponentByClub(moment.MyClub);
        return (value(opponent == moment.Snapshot.clubHome ? moment.Snapshot.clubGuest : moment.Snapshot.clubHome), value(opponent));
    }
}
