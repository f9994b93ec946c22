/*
 * Builds the widget trees of the three tactic rows and connects them to their components. Options
 * calls Row for each tactic, and Row calls Option for each button; the out parameters hand the
 * finished components up to the level that refers to them. Register adds the icons that the
 * buttons later look up by name.
 */
using com.brambleworks.pitchdesk.mvcs.tactics.view.ui;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tactics.view.templates;

/// <summary>The tactic rows, shared by the lineup screen and the live match.</summary>
public static class TacticTemplates
{
    private const int OptionHeight = 168;

    public static SceneObject Options() =>
        Kit.Column(Gap.Large,
                Row("Mentality", out var mentality, 2, 0, 1),
                Row("AttackSide", out var attackSide, 2, 0, 1),
                Row("Effort", out var effort, 2, 0, 1))
            .Named("Tactics")
            .With(new TacticOptionsView { mentality = mentality, attackSide = attackSide, effort = effort });

    /// <param name="order">The options' numbers from left to right.</param>
    private static SceneObject Row(string name, out UITacticOptionRow row, params int[] order)
    {
        // Indexed by option number, not by position on screen. With the order 2, 0, 1 the leftmost
        // button goes to options[2], the middle one to options[0] and the right one to options[1].
        // UITacticOptionRow pairs this array with the enum's values by index, so the order must
        // hold each number from 0 to its length minus one exactly once.
        var options = new UITacticOption[order.Length];
        // The spread runs the lazy Select to its end, which fills the array before the row
        // component receives it.
        return Kit.Column(Gap.Small,
                Kit.Label("Title", out var title, Typography.Section),
                Kit.Row(Gap.Small, [.. order.Select(number => Option($"Option{number}", out options[number]))]),
                Kit.Label("Description", out var description, Typography.Note))
            .Named(name)
            .With(new UITacticOptionRow { name = title, description = description, options = options }, out row);
    }

    /// <summary>
    /// Get and Clickable come before the last With because they supply the background and the
    /// button that it hands to the component.
    /// </summary>
    private static SceneObject Option(string name, out UITacticOption option) =>
        Kit.Shape(name, Palette.Raised, Metrics.ControlRadius,
                Kit.Column(Gap.Tiny,
                    Kit.Sprite("Icon", out var icon, Metrics.Icon + Gap.Small),
                    Kit.Label("Name", out var label, Typography.Section))
                    .Items(Align.Center)
                    .Justify(Align.Center))
            .Height(OptionHeight)
            .Flex()
            .Get(out Box background)
            .Clickable(out var button)
            .With(new UITacticOption { button = button, background = background, label = label, icon = icon }, out option);

    /// <summary>
    /// Each name has to equal what TacticNames.Icon builds from type and option, such as
    /// icon_tactics_attack_side_left; a renamed option needs its entry changed too.
    /// </summary>
    [Sprites]
    private static void Register()
    {
        (string Option, string Icon)[] icons =
        [
            ("effort_low", "speedometer-slow"), ("effort_medium", "speedometer-medium"), ("effort_high", "speedometer"),
            ("attack_side_left", "arrow-top-left-thick"), ("attack_side_center", "arrow-up-thick"),
            ("attack_side_right", "arrow-top-right-thick"),
            ("mentality_defense", "shield"), ("mentality_balanced", "scale-balance"), ("mentality_offense", "sword"),
        ];
        Array.ForEach(icons, entry => SpriteCatalog.AddIcon($"icon_tactics_{entry.Option}", entry.Icon, Color.White));
    }
}
