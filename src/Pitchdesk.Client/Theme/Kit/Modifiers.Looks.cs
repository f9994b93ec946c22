using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Modifiers
{
    private const int SelectionMark = 8;

    /// <summary>The colour of a text, an icon or a box.</summary>
    public static SceneObject Tinted(this SceneObject item, Color color) => item.Configure<Widget>(widget => widget.Color = color);

    public static SceneObject TextAt(this SceneObject item, Pivot alignment) =>
        item.Configure<Label>(label => label.Alignment = alignment);

    /// <summary>Lets a text wrap to so many lines; 0 for any number.</summary>
    public static SceneObject Lines(this SceneObject item, int lines) => item.Configure<Label>(label => label.MaxLines = lines);

    /// <summary>Lets what is behind a box show through, without fading its children.</summary>
    public static SceneObject Translucent(this SceneObject item, float opacity = 0.9f) =>
        item.Configure<Box>(box => box.FillOpacity = opacity);

    public static SceneObject Border(this SceneObject item, Color color, int width = Metrics.Outline) =>
        item.Configure<Box>(box => (box.BorderColor, box.BorderWidth) = (color, width));

    public static SceneObject Rounded(this SceneObject item, int radius) => item.Configure<Box>(box => box.Radius = radius);

    public static SceneObject Gradient(this SceneObject item, Color from, Color to, GradientShape shape = GradientShape.Down) =>
        item.Configure<Box>(box => box.Gradient = new Gradient(from, to, shape));

    /// <summary>Lifts a box, or a text, off what is behind it.</summary>
    public static SceneObject Shadow(this SceneObject item, int blur = Gap.Small) =>
        item.GetComponent<Label>() is not null
            ? item.Configure<Label>(label => label.HasShadow = true)
            : item.Configure<Box>(box => box.Shadow = new Shadow(Color.Black.WithAlpha(0.5f), blur, blur / 2));

    public static SceneObject Glow(this SceneObject item, Color color) =>
        item.Configure<Box>(box => box.Shadow = new Shadow(color.WithAlpha(0.6f), Gap.Small + Gap.Tiny));

    /// <summary>Makes a button of anything; a box also gets the hover and pressed looks.</summary>
    public static SceneObject Clickable(this SceneObject item, out Button button) =>
        item.With(new Button(), out button).Operable(null);

    /// <summary>Makes a toggle of anything. The function draws how far on it is, from 0 to 1.</summary>
    public static SceneObject Toggles(
        this SceneObject item, out Toggle toggle, bool exclusive, Action<float> show, Box? surface = null) =>
        item.With(new Toggle { IsExclusive = exclusive }, out toggle).With(new ToggleLook(show)).Operable(surface);

    /// <summary>Makes a list row or a card one of a choice. A chosen row is lit and marked; a rounded box is outlined.</summary>
    public static SceneObject Selectable(this SceneObject item, out Toggle toggle)
    {
        item.Get(out Box box);
        var selection = box.Radius > 0
            ? Kit.Shape("Selection", Palette.Accent, box.Radius).Translucent(0.03f).Border(Palette.Accent)
            : Kit.Shape("Selection", Palette.Line, 0, Kit.Shape("Mark", Palette.Accent).Width(SelectionMark).Pin(Pivot.Left).FillHeight());
        item.Add(selection.Fill().Get(out Widget widget));
        selection.SiblingIndex = 0;
        return item.Toggles(out toggle, exclusive: true, on => widget.Alpha = on);
    }

    /// <summary>Explains the object when the pointer rests on it.</summary>
    public static SceneObject Tooltip(this SceneObject item, string textKey) =>
        item.Hittable().With(new TooltipSource { Key = textKey });

    /// <summary>
    /// Lets the object catch the pointer, for a component that handles clicks or drags, or to shield what is behind.
    /// </summary>
    public static SceneObject Hittable(this SceneObject item)
    {
        item.GetOrAddComponent<HitArea>();
        return item;
    }

    private static SceneObject Operable(this SceneObject item, Box? surface) =>
        item.GetComponent<ControlLook>() is null
            ? item.Hittable().With(new ControlLook { Surface = surface ?? item.GetComponent<Box>() })
            : item;
}
