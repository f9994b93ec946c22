using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>Compares the summed tech skills of two lineups. In a match a highlight moves to the line that is being compared.</summary>
public sealed class MatchSkillComparisonView : View
{
    private const int NoOpponent = -1;

    public required AbstractSkillComparisonElement[] elements { get; init; }

    public SkillComparisonElement? onFireComparison { get; init; }

    public SkillComparisonElement? teamDynamicComparison { get; init; }

    public TweenPosition? highlight { get; init; }

    /// <summary>The weight of each unlocked skill of this type.</summary>
    public static IEnumerable<int> WeightsOf(IEnumerable<FieldPlayerVO>? players, TechSkills type) =>
        from player in players ?? []
        from skill in player.skillSlots
        where skill.slot.Active && skill.slot.TechSkill?.Type == type
        select skill.slot.TechSkill.Weight;

    /// <summary>The sum of <see cref="WeightsOf"/>, without a sequence: a match shows it again on every step.</summary>
    public static int WeightOf(List<FieldPlayerVO>? players, TechSkills type)
    {
        var sum = 0;
        foreach (var player in players ?? [])
        {
            foreach (var skill in player.skillSlots)
            {
                if (skill.slot.Active && skill.slot.TechSkill?.Type == type)
                {
                    sum += skill.slot.TechSkill.Weight;
                }
            }
        }

        return sum;
    }

    /// <param name="exclude">The skills whose lines stay hidden.</param>
    public void SetLineupPlayers(List<FieldPlayerVO>? myPlayers, List<FieldPlayerVO>? opponentPlayers, IList<TechSkills>? exclude = null)
    {
        foreach (var element in elements)
        {
            var skill = element.techSkillType;
            if (LiveMatchUtil.TryGetTacticSkillDescription(skill, out var effect, out var description))
            {
                var theirs = opponentPlayers is [_, ..] ? WeightOf(opponentPlayers, skill) : NoOpponent;
                element.SetValues(WeightOf(myPlayers, skill), theirs, effect, description, exclude?.Contains(skill) == true);
            }
            else
            {
                Log.Error($"Unknown tech skill {skill}");
            }
        }
    }

    public AbstractSkillComparisonElement? LineOf(TechSkills skill) => Array.Find(elements, element => element.techSkillType == skill);

    public void Highlight(TechSkills skill) => Highlight(LineOf(skill));

    /// <summary>Without a line the highlight is hidden. It glides only from one line to another.</summary>
    public void Highlight(AbstractSkillComparisonElement? line)
    {
        if (highlight is null || line is null)
        {
            highlight.TrySetActive(false);
            return;
        }

        highlight.To = line.SceneObject.LocalPosition;
        highlight.From = highlight.Value = highlight.SceneObject.ActiveSelf ? highlight.Value : highlight.To;
        highlight.SceneObject.SetActive(true);
        highlight.Restart();
    }
}
