using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    /// <summary>A translated text, named after its key. Body text unless another look is given.</summary>
    public static SceneObject Text(string key, TextLook? look = null) => Label(key, out _, look).With(new TextKey(key));

    /// <summary>A text that a view fills in.</summary>
    public static SceneObject Label(string name, out Label label, TextLook? look = null)
    {
        look ??= Typography.Body;
        return new SceneObject(name).With(new Label(look.Style) { Color = look.Color, MaxLines = look.MaxLines }, out label);
    }

    /// <summary>A text that is the same in every language, such as the colon of a score.</summary>
    public static SceneObject Literal(string text, TextLook? look = null) =>
        Label("Literal", out _, look).Configure<Label>(label => label.Text = text);

    public static SceneObject Title(string key) => Text(key, Typography.Title);

    public static SceneObject Section(string key) => Text(key, Typography.Section);

    public static SceneObject Paragraph(string key) => Text(key, Typography.Paragraph);

    /// <summary>A big, centred number.</summary>
    public static SceneObject Figure(string name, out Label label) => Label(name, out label, Typography.Figure).Centered();

    /// <summary>A muted caption on the left and its value on the right.</summary>
    public static SceneObject Fact(string name, string captionKey, out Label value) =>
        Row(Gap.Medium,
                Text(captionKey).Tinted(Palette.Muted),
                Label("Value", out value, Typography.Strong).TextAt(Pivot.Right).Flex())
            .Named(name);

    /// <summary>An icon and a number, such as a price.</summary>
    public static SceneObject Amount(string name, string icon, out Label label) =>
        Row(Gap.Tiny + (Gap.Tiny / 2), Icon(icon, Metrics.SmallIcon + Gap.Tiny), Label("Amount", out label, Typography.Amount))
            .Named(name);

    /// <summary>An amount on a rounded plate, as in the header.</summary>
    public static SceneObject Pill(string name, string icon, out Label label) =>
        Shape(name, Palette.Raised, Box.Round, Amount("Content", icon, out label).Centered())
            .Padding(Gap.Medium, Gap.None)
            .Height(Metrics.ControlHeight - Gap.Small);

    /// <summary>A word on a small coloured plate: a position, a result.</summary>
    public static SceneObject Chip(string name, Color color, out Label label) =>
        Shape(name, color, 10, Label("Text", out label, Typography.Chip).Tinted(Palette.InkOn(color)).Centered())
            .Padding(Gap.Small, Gap.None)
            .Height(46)
            .MinWidth(80)
            .AlignSelf(Align.Center);

    public static SceneObject Chip(string key, Color color)
    {
        var chip = Chip(key, color, out var label);
        label.SceneObject.With(new TextKey(key));
        return chip;
    }

    /// <summary>A count that asks for attention; it pins itself to the top right corner of its parent.</summary>
    public static SceneObject Badge(string name, out Label count) =>
        Shape(name, Palette.Danger, Box.Round, Label("Count", out count, Typography.Chip).Centered())
            .Padding(Gap.Tiny + Metrics.Outline, Gap.None)
            .Height(40)
            .MinWidth(40)
            .Pin(Pivot.TopRight, -Metrics.Outline);
}
