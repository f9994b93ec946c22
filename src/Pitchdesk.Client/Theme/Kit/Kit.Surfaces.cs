using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    private const int TooltipDepth = 2_000_000_000;
    private const int TooltipWidth = 900;
    private const float ScrimOpacity = 0.78f;

    /// <summary>A screen: a column that fills its parent, inside the page margin.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Column(Gap.Medium, children).Named(name).Padding(Metrics.PageMargin).Fill();

    /// <summary>The night behind everything, with a little floodlight in the middle.</summary>
    public static SceneObject Backdrop() =>
        Shape("Backdrop", Palette.Background).Gradient(Palette.Surface, Palette.Background, GradientShape.Outward).Fill();

    /// <summary>A rounded rectangle of one colour; its children are stacked.</summary>
    public static SceneObject Shape(string name, Color color, int radius = 0, params IEnumerable<SceneObject> children) =>
        Shape(name, new Box { Color = color, Radius = radius }, children);

    /// <summary>A shape drawn by a box of a kind of its own; its children are stacked.</summary>
    public static SceneObject Shape(string name, Box box, params IEnumerable<SceneObject> children) =>
        Container(name, box, new StackLayout(), children);

    /// <summary>A padded column on a surface. <see cref="Modifiers.Clickable"/> makes a tile of it.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> children) =>
        Plate(name, Palette.Surface, Metrics.CardRadius, Gap.Medium, children)
            .Padding(Metrics.CardPadding)
            .Border(Palette.Line, Metrics.Hairline);

    public static SceneObject Card(string name, string titleKey, params IEnumerable<SceneObject> children) =>
        Card(name, [Section(titleKey), .. children]);

    /// <summary>A card whose children reach its edges, for tabs above a list.</summary>
    public static SceneObject ListCard(string name, params IEnumerable<SceneObject> children) =>
        Card(name, Clip("Content", Metrics.CardRadius - Metrics.Hairline, Column(Gap.None, children)).Flex())
            .Padding(Metrics.Hairline);

    /// <summary>A small raised column inside a card.</summary>
    public static SceneObject Well(string name, params IEnumerable<SceneObject> children) => Well(name, new Box(), children);

    /// <summary>A caption above a value, on a well.</summary>
    public static SceneObject Stat(string name, string captionKey, out Label value) =>
        Well(name, Text(captionKey, Typography.Small), Label("Value", out value, Typography.Value));

    /// <summary>One row of a list. Lower its box's fill opacity to 0 on every other row.</summary>
    public static SceneObject ListRow(string name, params IEnumerable<SceneObject> cells) =>
        Container(name, new Box { Color = Palette.Stripe, Pivot = Pivot.TopLeft }, new RowLayout { Gap = Gap.Medium }, cells)
            .Padding(Gap.Large, Gap.None)
            .Height(Metrics.RowHeight);

    /// <summary>The column heads above list rows, spaced as the rows are.</summary>
    public static SceneObject ListHead(params IEnumerable<SceneObject> cells) =>
        Row(Gap.Medium, cells).Named("ListHead").Padding(Gap.Large, Gap.None).Height(Metrics.ControlHeight - Gap.Tiny);

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static SceneObject Scrim() =>
        Shape("Scrim", Color.Lerp(Palette.Background, Color.Black, 0.5f)).Translucent(ScrimOpacity).Fill().With(new HitArea());

    public static SceneObject Dialog(string name, params IEnumerable<SceneObject> children) =>
        Dialog(name, Metrics.DialogWidth, children);

    /// <summary>Fills its parent with a scrim and pops up a card, named "Window", that is as high as its children need.</summary>
    public static SceneObject Dialog(string name, int width, params IEnumerable<SceneObject> children) =>
        Layer(name, 0,
                Scrim(),
                Card("Window", children)
                    .Padding(Gap.Large + Gap.Small)
                    .Spacing(Gap.Large)
                    .Width(width)
                    .MaxHeight(WidgetScene.DesignHeight - (Metrics.PageMargin * 2))
                    .Shadow()
                    .Pin(Pivot.Center)
                    .Hittable()
                    .With(new TweenScale { From = new Vector3(0.92f), Duration = Metrics.Motion, Curve = Curve.EaseOut }))
            .With(new TweenAlpha { From = 0, Duration = Metrics.QuickMotion });

    /// <summary>A dialog's first line: its title and a button named "Close".</summary>
    public static SceneObject DialogHeader(SceneObject title, out Button close) =>
        Row(Gap.Medium, title.Flex(), IconButton("Close", "close", out close))
            .Named("Header")
            .Padding(new Insets(Top: -Gap.Small, Right: -Gap.Small, Bottom: -Gap.Small));

    /// <summary>Buttons side by side at equal widths; the primary one goes last.</summary>
    public static SceneObject Actions(params IEnumerable<SceneObject> buttons) =>
        Row(Gap.Small + Gap.Tiny, buttons.Select(button => button.Flex())).Named("Actions");

    /// <summary>What a list shows in place of rows: an icon and a sentence in the middle of the room it gets.</summary>
    public static SceneObject EmptyState(string name, string icon, string textKey) =>
        Column(Gap.Small,
                Icon(icon, Metrics.HugeIcon, Palette.Faint),
                Text(textKey, Typography.Paragraph).Tinted(Palette.Muted).Centered().MaxWidth(TooltipWidth))
            .Named(name)
            .Centered()
            .Padding(Gap.Large);

    /// <summary>The bubble of a tooltip or a hint.</summary>
    public static SceneObject Bubble(string name, params IEnumerable<SceneObject> children) => Bubble(name, new Box(), children);

    /// <summary>A bubble drawn by a box of a kind of its own.</summary>
    public static SceneObject Bubble(string name, Box box, params IEnumerable<SceneObject> children) =>
        Well(name, box, children).Tinted(Palette.Line).Border(Palette.Faint, Metrics.Hairline).Shadow().MaxWidth(TooltipWidth);

    internal static SceneObject TooltipLayer() =>
        Container("Tooltip", new Panel { Floats = true, Depth = TooltipDepth }, new StackLayout(),
                Bubble("Bubble", Label("Text", out var text, Typography.Note).Tinted(Palette.Text)))
            .With(new Tooltip { Label = text });

    private static SceneObject Well(string name, Box box, IEnumerable<SceneObject> children) =>
        Plate(name, box, Palette.Raised, Metrics.ControlRadius, Gap.Tiny, children).Padding(Gap.Medium, Gap.Small + Gap.Tiny);

    private static SceneObject Plate(string name, Color color, int radius, int gap, IEnumerable<SceneObject> children) =>
        Plate(name, new Box(), color, radius, gap, children);

    private static SceneObject Plate(string name, Box box, Color color, int radius, int gap, IEnumerable<SceneObject> children)
    {
        (box.Color, box.Radius) = (color, radius);
        return Container(name, box, new ColumnLayout { Gap = gap }, children);
    }
}
