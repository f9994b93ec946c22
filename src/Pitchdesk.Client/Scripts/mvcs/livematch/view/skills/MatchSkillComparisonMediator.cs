/*
 * Turns each moment of the match into the state of the comparison table: which lines are revealed,
 * what they hold and where the highlight sits. The sub-steps up to the current one decide what is
 * revealed, and the view does the summing.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>Reveals the lines of the skill comparison as the start of the match reaches them.</summary>
public sealed class MatchSkillComparisonMediator : LiveMatchStepMediator<MatchSkillComparisonView>
{
    protected override void OnRegister()
    {
        base.OnRegister();
        // Excludes all skills, so the lines start hidden and without an opponent until the first
        // moment arrives.
        View.SetLineupPlayers(null, null, EnumUtil.ListValues<TechSkills>());
        View.Highlight(TechSkills.UnknownTechSkill);
    }

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        var isStart = moment.Step.Type == StepType.MatchStart;
        // SubStep is a zero-based index, so 2 takes the first three sub-steps, the current one
        // included.
        List<SubStep> reached = isStart ? [.. (moment.Step.SubSteps ?? []).Take(moment.Location.SubStep + 1)] : [];
        var skill = moment.SubStep.ComparedSkill();
        // While the current sub-step compares no skill, nothing counts as revealed and the skill
        // lines stay hidden, even those reached before.
        var revealed = skill == TechSkills.UnknownTechSkill ? [] : reached.Select(subStep => subStep.ComparedSkill());
        var (mine, theirs) = moment.LineupPlayers();
        View.SetLineupPlayers(mine, theirs, isStart ? [.. EnumUtil.ListValues<TechSkills>().Except(revealed)] : null);

        var hidden = !reached.Exists(subStep => subStep.Type == SubStepType.SquadDynamicComparison);
        var (dynamics, fire) = (moment.Dynamics(), moment.OnFire());
        View.teamDynamicComparison?.SetTeamValues(dynamics.Mine, dynamics.Theirs, 1, hidden);
        View.onFireComparison?.SetTeamValues(fire.Mine, fire.Theirs, 1, hidden);
        View.Highlight(!isStart ? null : moment.SubStep.Type switch
        {
            SubStepType.SquadDynamicComparison => View.teamDynamicComparison,
            SubStepType.OnFireComparison => View.onFireComparison,
            _ => View.LineOf(skill),
        });
    }
}
