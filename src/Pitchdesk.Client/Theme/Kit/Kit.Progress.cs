using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    private const float CountSeconds = 0.5f;
    private const int Segment = 24;
    private const int Swatch = 80;
    private const int DotPitch = 48;

    private static readonly Template SwatchTemplate = new("Swatch", SwatchButton);
    private static readonly Template DotTemplate = new("PageDot", () => Shape("PageDot", Palette.Faint, Box.Round).Size(Segment).Clickable(out _));

    /// <summary>A bar that runs to each new value.</summary>
    public static SceneObject AnimatedBar(string name, out UIAnimatedProgressBar bar, Color? color = null) =>
        Bar(name, out _, color).Animated(out bar);

    /// <summary>A signed value: a bar to each side of the middle, with the number over the empty one.</summary>
    public static SceneObject DoubleBar(string name, out UIDoubleProgressBar bar) =>
        Row(Gap.Tiny,
                Column(Gap.Tiny,
                    Label("Gain", out var gain, Typography.Amount).TextAt(Pivot.Right),
                    Shape("Left", Palette.Line, Box.Round, Shape("Fill", Palette.Danger, Box.Round).Fill().Get(out Widget fill))
                        .Height(Metrics.BarHeight)
                        .With(new ProgressBar { Foreground = fill, Direction = FillDirection.RightToLeft })
                        .Animated(out var left)).Flex(),
                Column(Gap.Tiny, Label("Loss", out var loss, Typography.Amount), AnimatedBar("Right", out var right)).Flex())
            .Named(name)
            .With(
                new UIDoubleProgressBar
                {
                    leftProgressBar = left,
                    rightProgressBar = right,
                    negativeResultingLabel = gain,
                    positiveResultingLabel = loss,
                },
                out bar);

    /// <summary>So many equal segments on a track, all red once the value is above a threshold.</summary>
    public static SceneObject SegmentBar(string name, out SimpleSegmentedProgressBar bar, int count, float criticalAbove = 1)
    {
        SceneObject[] lights = [.. Enumerable.Range(0, count).Select(_ => Shape("Lit", Palette.Accent, Gap.Tiny).Fill())];
        return Row(Gap.Tiny, lights.Select(light => Shape("Segment", Palette.Line, Gap.Tiny, light).Height(Segment).Flex()))
            .Named(name)
            .With(new SimpleSegmentedProgressBar { segments = lights, criticalThreshold = criticalAbove }, out bar);
    }

    /// <summary>A slider between a minus and a plus button.</summary>
    public static SceneObject Stepper(string name, out UIProgressBarControls stepper) =>
        Row(Gap.Medium,
                IconButton("Less", "minus", out var less, ButtonKind.Secondary),
                Slider("Slider", out var slider).Flex(),
                IconButton("More", "plus", out var more, ButtonKind.Secondary))
            .Named(name)
            .With(new UIProgressBarControls { minusButton = less, plusButton = more, progressBar = slider.Bar }, out stepper);

    /// <summary>A number that counts to each new value.</summary>
    public static SceneObject Counter(string name, out UIAnimatedValueLabel counter, TextLook? look = null) =>
        Label(name, out var label, look ?? Typography.Value).With(new UIAnimatedValueLabel { defaultColor = label.Color }, out counter);

    /// <summary>A number whose new value pushes the old one out at the top. Give it a size.</summary>
    public static SceneObject SlidingFigure(string name, out UISlidingValueLabel figure, TextLook? look = null) =>
        Clip(name, 0, Label("Value", out var label, look ?? Typography.Figure).Centered().Fill())
            .With(new UISlidingValueLabel { Label = label, Duration = CountSeconds }, out figure);

    /// <summary>Colours to choose one from, in as many lines as they need.</summary>
    public static SceneObject Swatches(string name, out ColorSelector selector) =>
        Wrap(Gap.Small).Balanced().Named(name).As(out var table).With(new ColorSelector { gridElement = SwatchTemplate, table = table }, out selector);

    /// <summary>A dot for each page of the scroll view that it is given, with room for so many pages.</summary>
    public static SceneObject PageDots(string name, out UIScrollViewPosition dots, int pages) =>
        Area(name).Size(((pages - 1) * DotPitch) + Segment, Segment).With(
            new UIScrollViewPosition
            {
                indicator = DotTemplate,
                spacing = DotPitch,
                alignment = UIScrollViewPosition.ScrollViewPositionAlignment.left,
                useCustomColor = true,
                activeColor = Palette.Accent,
                inactiveColor = Palette.Faint,
            },
            out dots);

    /// <summary>Confirms by dragging a thumb along a track that is as wide as its column.</summary>
    public static SceneObject SwipeButton(string name, string textKey, out UISwipeButton swipe) =>
        Shape(name, Palette.Line, Box.Round,
                Text(textKey, Typography.Section).Centered(),
                Area("End").Size(Metrics.ControlHeight).Pin(Pivot.Right).Get(out Widget end),
                Shape("Thumb", Palette.Accent, Box.Round, Icon("chevron-double-right", color: Palette.Ink))
                    .Size(Metrics.ControlHeight)
                    .Pin(Pivot.Left)
                    .Hittable()
                    .With(new SwipeThumb { end = end }, out var thumb))
            .Height(Metrics.ControlHeight)
            .With(new UISwipeButton { thumb = thumb }, out swipe);

    /// <summary>A place for a looping clip. Give it a size, or let it fill or flex.</summary>
    public static SceneObject Video(string name, out UIVideoPlayer player) =>
        Picture(name, out var picture, ImageFit.Stretch).With(new UIVideoPlayer { texture = picture }, out player);

    private static SceneObject Animated(this SceneObject bar, out UIAnimatedProgressBar animated) =>
        bar.With(new TweenProgressBar { Enabled = false, Duration = CountSeconds, Curve = Curve.EaseOut })
            .With(new UIAnimatedProgressBar(), out animated);

    private static SceneObject SwatchButton() =>
        Shape("Swatch", Palette.Text, Metrics.ControlRadius,
                Shape("Chosen", Palette.Background, Metrics.ControlRadius, Icon("check-bold", Metrics.SmallIcon))
                    .Translucent(0.25f)
                    .Border(Palette.Accent, Gap.Tiny)
                    .Fill()
                    .As(out var chosen))
            .Border(Palette.Faint, Metrics.Hairline)
            .Size(Swatch)
            .Clickable(out _)
            .Get(out Widget face)
            .With(new UIColorGridElement { selectionIndicator = chosen, colorSprite = face });
}
