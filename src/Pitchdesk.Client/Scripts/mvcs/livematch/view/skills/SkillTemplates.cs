using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>The comparison of two lineups' tech skills, and the skills' icons.</summary>
public static class SkillTemplates
{
    private static readonly (TechSkills Skill, string Icon)[] Skills =
    [
        (TechSkills.Pace, "run-fast"),
        (TechSkills.Shooting, "crosshairs"),
        (TechSkills.Passing, "arrow-decision"),
        (TechSkills.Dribbling, "shoe-cleat"),
        (TechSkills.Defending, "shield-half-full"),
        (TechSkills.Physical, "weight-lifter"),
    ];

    public static string NameKey(TechSkills skill) => $"tech_skill_{skill.ToString().CamelCaseToUnderScore()}";

    /// <summary>All skills side by side, for the lineup screen.</summary>
    public static SceneObject LineupStrip()
    {
        var strip = Kit.Row(Gap.Large, Skills.Select(entry => LineupCell(entry.Skill))).Named("Skills");
        return strip.With(new MatchSkillComparisonView { elements = [.. strip.GetComponentsInChildren<AbstractSkillComparisonElement>()] });
    }

    private static SceneObject LineupCell(TechSkills skill) =>
        Kit.Row(Gap.Small,
                Kit.Sprite("Icon", out var icon).Tinted(Palette.Muted),
                Kit.Column(Gap.None,
                    Kit.Text(NameKey(skill), Typography.ColumnHead),
                    Kit.Row(Gap.Tiny,
                        Kit.Label("Mine", out var mine, Typography.Amount),
                        Kit.Comparison("Comparison", out var comparison),
                        Kit.Label("Theirs", out var theirs, Typography.Amount).Tinted(Palette.Muted))))
            .Named($"{skill}")
            .With(new LineupSkillComparisonElement
            {
                techSkillType = skill,
                icon = icon,
                myCount = mine,
                opCount = theirs,
                myComparison = comparison,
            });

    [Sprites]
    private static void Register() => Array.ForEach(Skills, entry => SpriteCatalog.AddIcon($"{entry.Skill}", entry.Icon, Color.White));
}
