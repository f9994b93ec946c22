/*
 * Builds the scene objects for the skill comparisons from one table of skills, which sets their
 * order and icons. LineupStrip makes small cells for the lineup screen, and MatchOpening makes a
 * card with a large focused line above a table of all lines. Line and Gain build the rows of that
 * card and hand their components back through out parameters, so that the views can be wired to
 * them. Icons are registered under the skills' enum names, and the elements look them up by the
 * same names.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>The comparison of two lineups' tech skills, and the skills' icons.</summary>
public static class SkillTemplates
{
    private const int PanelWidth = 1200;
    private const int LineHeight = 80;

    /// <summary>
    /// The order here is the order on screen in both the strip and the table. A skill left out gets
    /// no line and no icon from this class.
    /// </summary>
    private static readonly (TechSkills Skill, string Icon)[] Skills =
    [
        (TechSkills.Pace, "run-fast"),
        (TechSkills.Shooting, "crosshairs"),
        (TechSkills.Passing, "arrow-decision"),
        (TechSkills.Dribbling, "shoe-cleat"),
        (TechSkills.Defending, "shield-half-full"),
        (TechSkills.Physical, "weight-lifter"),
    ];

    /// <summary>
    /// Built from the enum name, so renaming a skill changes the text key as well as the sprite
    /// name. SkillComparisonElement uses the same key when its skill changes.
    /// </summary>
    public static string NameKey(TechSkills skill) => $"tech_skill_{skill.ToString().CamelCaseToUnderScore()}";

    /// <summary>All skills side by side, for the lineup screen.</summary>
    public static SceneObject LineupStrip()
    {
        // The row has to be complete before the view is attached, because the view's elements are
        // collected from the row's children. No highlight or team lines are set, so the view's
        // Highlight calls only hide nothing and return.
        var strip = Kit.Row(Gap.Large, Skills.Select(entry => LineupCell(entry.Skill))).Named("Skills");
        return strip.With(new MatchSkillComparisonView { elements = [.. strip.GetComponentsInChildren<AbstractSkillComparisonElement>()] });
    }

    /// <summary>The card over the pitch of a match that opens with one comparison after another.</summary>
    public static SceneObject MatchOpening()
    {
        // One tween in two places: the card carries it, and the focused view plays it. It is
        // created first because the focused view needs it before the card exists.
        var fade = new TweenAlpha { From = 0, Enabled = false };
        // Held in an array because the lines are used twice, as children of the table and as the
        // source of its elements. A deferred query would build a second set that is not on screen.
        SceneObject[] lines = [.. Skills.Select(entry => Line($"{entry.Skill}", NameKey(entry.Skill), Typography.Section, out _, entry.Skill))];
        // The third line starts as Pace only to have an icon and a name; the focused view calls
        // SetType on it before filling it. Select leaves at most one of the three active, which is
        // why the column can be a single LineHeight tall.
        var focus = Kit.Column(Gap.None,
            Dynamics(Typography.Title, out var focusedDynamics),
            Fire(Typography.Title, out var focusedFire),
            Line($"{TechSkills.Pace}", NameKey(TechSkills.Pace), Typography.Title, out var focusedSkill));
        // The marker shares its parent with the lines, because Highlight copies a line's
        // LocalPosition straight into the marker's tween. Under another parent the same numbers
        // would point elsewhere.
        var table = Kit.Column(Gap.None,
        [
            new SceneObject("Marker", Kit.Shape("Highlight", Palette.Line, Metrics.ControlRadius).Size(PanelWidth - Gap.Large, LineHeight))
                .With(new TweenPosition { Enabled = false }, out var highlight),
            Dynamics(Typography.Section, out var dynamics),
            Fire(Typography.Section, out var fire),
            .. lines,
        ]);
        // The two team lines are passed apart from elements, since SetLineupPlayers treats each
        // entry there as a skill and fills it from the lineups.
        return Kit.Card("SkillComparison",
                focus.Named("Focus").Height(LineHeight).With(new MatchSkillComparisonFocusedView
                {
                    teamDynamicComparison = focusedDynamics,
                    onFireComparison = focusedFire,
                    techSkillComparison = focusedSkill,
                    fade = fade,
                }),
                Kit.Divider(),
                table.Named("Lines").With(new MatchSkillComparisonView
                {
                    elements = [.. lines.Select(line => line.GetComponent<SkillComparisonElement>()!)],
                    teamDynamicComparison = dynamics,
                    onFireComparison = fire,
                    highlight = highlight,
                }))
            .Width(PanelWidth)
            .Shadow()
            .Pin(Pivot.Center)
            .With(fade);

        // Called once for the focus and once for the table, so each view gets an element of its
        // own and can show or hide it without touching the other's.
        static SceneObject Dynamics(TextLook look, out SkillComparisonElement line) =>
            Line("account-group", "squad_dynamic_tile", look, out line);

        static SceneObject Fire(TextLook look, out SkillComparisonElement line) => Line("fire", "match_bonus_on_fire", look, out line);
    }

    /// <summary>
    /// The name takes a third of the panel, 400 of 1200, and the two gains flex on either side of
    /// it. The text key also names the scene object. Team lines leave skill at its default, as they
    /// are filled through SetTeamValues and not looked up by skill.
    /// </summary>
    private static SceneObject Line(string icon, string key, TextLook look, out SkillComparisonElement line, TechSkills skill = default) =>
        Kit.Row(Gap.Small,
                Gain("Own", Palette.OwnSide, out var mine).Flex(),
                Kit.Sprite("Icon", out var sprite, Metrics.Icon, icon),
                Kit.Label("Name", out _, look).With(new UIExtendedLocalize { key = key }, out var label).Width(PanelWidth / 3),
                Gain("Opponent", Palette.DangerText, out var theirs).Justify(Align.End).Flex())
            .Named(key)
            .Height(LineHeight)
            .With(
                new SkillComparisonElement { techSkillType = skill, sprite = sprite, label = label, mySkillEffect = mine, opSkillEffect = theirs },
                out line);

    /// <summary>
    /// One side's value, effect and target. The three labels go to the renderer, which
    /// SkillComparisonElement then fills through SetValues.
    /// </summary>
    private static SceneObject Gain(string name, Color side, out TacticSkillEffectRenderer renderer) =>
        Kit.Row(Gap.Small,
                Kit.Label("Value", out var value, Typography.Value).Tinted(side),
                Kit.Label("Effect", out var effect, Typography.Amount),
                Kit.Label("Target", out var target, Typography.ColumnHead))
            .Named(name)
            .With(new TacticSkillEffectRenderer { valueLabel = value, effectLabel = effect, descriptionLabel = target }, out renderer);

    /// <summary>
    /// The icon gets no sprite here: LineupSkillComparisonElement sets it in OnCreate from
    /// techSkillType, so that property has to be set in the initializer.
    /// </summary>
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

    /// <summary>
    /// Adds each icon under the skill's enum name, the name that Line and both kinds of element ask
    /// for. The icons are white.
    /// </summary>
    [Sprites]
    private static void Register() => Array.ForEach(Skills, entry => SpriteCatalog.AddIcon($"{entry.Skill}", entry.Icon, Color.White));
}
