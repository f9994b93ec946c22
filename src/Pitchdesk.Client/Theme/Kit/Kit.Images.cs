using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    /// <summary>An icon of the icon font, or any sprite of the catalogue, in a square.</summary>
    public static SceneObject Icon(string icon, int size = Metrics.Icon, Color? color = null) =>
        Sprite("Icon", out _, size, icon).Tinted(color ?? Color.White);

    /// <summary>A square for a sprite that a view chooses.</summary>
    public static SceneObject Sprite(string name, out Sprite sprite, int size = Metrics.Icon, string? spriteName = null) =>
        new SceneObject(name).With(new Sprite { SpriteName = spriteName, Width = size, Height = size }, out sprite);

    /// <summary>A place for a texture. Give it a size, or let it fill or flex.</summary>
    public static SceneObject Picture(string name, out Picture picture, ImageFit fit = ImageFit.Contain) =>
        Container(name, picture = new Picture { Fit = fit }, null);

    /// <summary>
    /// A place that a function paints in every frame, or, when it is still, only when its size changes. Give it a size,
    /// or let it fill or flex.
    /// </summary>
    public static SceneObject Drawing(string name, Action<SKCanvas, SKSize> paint, bool isStill = false) =>
        Container(name, new Drawing(paint, isStill), null);

    public static SceneObject Stars(string name, out StarRating stars, int size = Metrics.SmallIcon) =>
        new SceneObject(name).With(new StarRating { Color = Palette.Gold, Height = size, WidthRule = SizeRule.Content }, out stars);

    public static SceneObject Spinner(string name = "Spinner", int size = Metrics.LargeIcon) =>
        Sprite(name, out _, size, CommonSprites.Spinner)
            .Tinted(Palette.Accent)
            .With(new TweenRotation { To = new Vector3(0, 0, -360), Duration = 0.9f, Style = TweenStyle.Loop });

    /// <summary>A bar as wide as its column; in a row, give it a width or let it flex.</summary>
    public static SceneObject Bar(string name, out ProgressBar bar, Color? color = null) =>
        Shape(name, Palette.Faint, Box.Round, Shape("Fill", color ?? Palette.Accent, Box.Round).Fill().Get(out Widget fill))
            .Translucent(0.5f)
            .Height(Metrics.BarHeight)
            .With(new ProgressBar { Foreground = fill }, out bar);

    /// <summary>A round progress bar with something in its middle.</summary>
    public static SceneObject Ring(string name, out ProgressBar bar, int size, params IEnumerable<SceneObject> children) =>
        Stack([
                Sprite("Track", out _, size, CommonSprites.Ring).Tinted(Palette.Line),
                Sprite("Fill", out var fill, size, CommonSprites.Ring).Tinted(Palette.Accent),
                .. children,
            ])
            .Named(name)
            .Size(size)
            .With(new ProgressBar { Foreground = fill, Direction = FillDirection.Clockwise }, out bar);
}
