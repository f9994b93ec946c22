/*
 * Picks at most one of three large lines for the current moment and fades the surrounding card
 * with it. SetStep decides from the sub-step, fills the chosen line through ShowTeams or
 * ShowTechSkill, and both go through Select, which switches the other lines off. The skill line is
 * one shared element, so its type has to be set again for each skill it shows.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>Shows the one comparison that the start of the match has reached, large.</summary>
public sealed class MatchSkillComparisonFocusedView : View, ILiveMatchSubStepView
{
    public required SkillComparisonElement techSkillComparison { get; init; }

    public required SkillComparisonElement onFireComparison { get; init; }

    public required SkillComparisonElement teamDynamicComparison { get; init; }

    /// <summary>Brings in the card around it for as long as something is compared.</summary>
    public required Tween fade { get; init; }

    public void Reset()
    {
        // Select only starts the fade; sampling it at 0 afterwards puts the card at its start
        // value at once.
        Select(null);
        fade.Sample(0, isFinished: false);
    }

    public void SetStep(MatchMoment moment)
    {
        // Outside the start of the match the switch sees null, which falls through to the default
        // case and clears the selection.
        switch (moment.Step.Type == StepType.MatchStart ? moment.SubStep : null)
        {
            case { Type: SubStepType.SquadDynamicComparison }:
                ShowTeams(teamDynamicComparison, moment.Dynamics(), 1);
                break;
            case { Type: SubStepType.OnFireComparison }:
                // The bonus comes from the snapshot's constants, with 1 as the effect when the
                // snapshot has none.
                ShowTeams(onFireComparison, moment.OnFire(), moment.Snapshot.constants?.OnFireStrengthBonus ?? 1);
                break;
            case { } subStep when subStep.ComparedSkill() is not TechSkills.UnknownTechSkill and var skill:
                ShowTechSkill(skill, moment.LineupPlayers());
                break;
            default:
                Select(null);
                break;
        }
    }

    private void ShowTeams(SkillComparisonElement element, (int Mine, int Theirs) values, int effect)
    {
        Select(element);
        element.SetTeamValues(values.Mine, values.Theirs, effect, hidden: false);
    }

    // Counts the skills, where the table beside it sums their weights.
    private void ShowTechSkill(TechSkills skill, (List<FieldPlayerVO> Mine, List<FieldPlayerVO> Theirs) players)
    {
        Select(techSkillComparison);
        // Changes icon and name through OnTechSkillTypeChanged, so the line does not keep those of
        // the previous skill.
        techSkillComparison.SetType(skill);
        LiveMatchUtil.TryGetTacticSkillDescription(skill, out var effect, out var description);
        techSkillComparison.SetValues(Count(players.Mine), Count(players.Theirs), effect, description, hidden: false);

        // Two unlocked slots of this skill with weights 3 and 5 count as 2 here, while WeightOf
        // gives 8 for the table.
        int Count(List<FieldPlayerVO> team) => MatchSkillComparisonView.WeightsOf(team, skill).Count();
    }

    private void Select(SkillComparisonElement? selected)
    {
        // With null the fade plays the other way and no element matches below, so all three are
        // switched off.
        fade.Play(selected is not null);
        foreach (var element in new[] { techSkillComparison, onFireComparison, teamDynamicComparison })
        {
            element.SetActive(element == selected);
        }
    }
}
