using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    private const int TabHeight = 120;
    private const int TabMark = 6;
    private const int Knob = 48;

    /// <summary>A row of tabs above a line. The first tab is chosen unless another is on.</summary>
    public static SceneObject Tabs(string name, params IEnumerable<SceneObject> children)
    {
        var row = Row(Gap.None, [Divider().Pin(Pivot.Bottom).FillWidth(), .. children]).Named(name).Padding(Gap.Small, Gap.None);
        return ChooseFirst(row);
    }

    public static SceneObject Tab(string name, string textKey, out Toggle toggle) =>
        Shape(name, Palette.Surface, 0,
                Text(textKey, Typography.Button).Named("Caption").Centered().Get(out Label caption),
                Shape("Mark", Palette.Accent).Height(TabMark).Pin(Pivot.Bottom).FillWidth(Gap.Medium).Get(out Box mark))
            .Translucent(0)
            .Padding(Gap.Medium, Gap.None)
            .Height(TabHeight)
            .Toggles(out toggle, exclusive: true, on =>
            {
                caption.Color = Color.Lerp(Palette.Muted, Palette.Text, on);
                mark.Alpha = on;
            });

    /// <summary>A few options of equal width, of which one is on; the first, unless another is.</summary>
    public static SceneObject Options(string name, params IEnumerable<SceneObject> options) =>
        ChooseFirst(Shape(name, Palette.Background, Metrics.CardRadius, Row(Gap.Tiny, options.Select(option => option.Flex())))
            .Padding(Gap.Tiny));

    /// <summary>One of some <see cref="Options"/>, or by itself a filter that is on or off.</summary>
    public static SceneObject Option(string name, string textKey, out Toggle toggle, bool exclusive = true) =>
        Shape(name, Palette.Raised, Metrics.ControlRadius, Section(textKey).Named("Caption").Centered().Get(out Label caption))
            .Padding(Gap.Medium, Gap.None)
            .Height(Metrics.ControlHeight - Gap.Small)
            .Get(out Box box)
            .Toggles(out toggle, exclusive, on =>
            {
                box.Color = Color.Lerp(Palette.Raised, Palette.Accent, on);
                caption.Color = Color.Lerp(Palette.Muted, Palette.Ink, on);
            });

    /// <summary>
    /// A setting: its text on the left and a switch on the right. A toggle that holds the opposite of what its setting
    /// names (checked: music muted) is drawn switched on while it is off, so that the switch shows what plays.
    /// </summary>
    public static SceneObject Switch(string name, string textKey, out Toggle toggle, bool checkedMeansOff = false) =>
        Row(Gap.Medium,
                Text(textKey).Flex(),
                Shape("Track", Palette.Line, Box.Round, Shape("Knob", Palette.Muted, Box.Round).Size(Knob).Get(out Box knob))
                    .Size((Knob * 2) + Gap.Small, Knob + Gap.Small)
                    .Get(out Box track))
            .Named(name)
            .Height(Metrics.ControlHeight)
            .Toggles(out toggle, exclusive: false, value =>
            {
                var on = checkedMeansOff ? 1 - value : value;
                track.Color = Color.Lerp(Palette.Line, Palette.Accent, on);
                knob.Color = Color.Lerp(Palette.Muted, Palette.Ink, on);
                knob.Offset = new Vector2((on - 0.5f) * Knob, 0);
            }, track);

    /// <summary>A box to tick before its text; an exclusive one is round.</summary>
    public static SceneObject Checkbox(string name, string textKey, out Toggle toggle, bool exclusive = false) =>
        Row(Gap.Small + Gap.Tiny,
                Shape("Box", Palette.Accent, exclusive ? Box.Round : 12,
                        Icon(exclusive ? "circle-medium" : "check-bold", exclusive ? Knob : Metrics.SmallIcon, Palette.Ink)
                            .Get(out Widget tick))
                    .Border(Palette.Faint)
                    .Size(Metrics.Icon)
                    .Get(out Box box),
                Text(textKey).Lines(2))
            .Named(name)
            .MinHeight(Metrics.ControlHeight - Gap.Small)
            .Toggles(out toggle, exclusive, on =>
            {
                box.BorderColor = Color.Lerp(Palette.Faint, Palette.Accent, on);
                (box.FillOpacity, tick.Alpha) = (on, on);
            }, box);

    /// <summary>A slider as wide as its column. With steps, it snaps to that many values from 0 to 1.</summary>
    public static SceneObject Slider(string name, out Slider slider, int steps = 0) =>
        Row(Gap.None,
                Shape("Track", Palette.Line, Box.Round,
                        Shape("Fill", Palette.Accent, Box.Round).Fill().Get(out Widget fill),
                        Shape("Thumb", Palette.Text, Box.Round).Size(Knob).Shadow(Gap.Tiny).Pin(Pivot.Center).Get(out Box thumb))
                    .Height(Metrics.BarHeight)
                    .Flex()
                    .With(new ProgressBar { Foreground = fill, Thumb = thumb, Steps = steps }, out var bar))
            .Named(name)
            .Padding(Knob / 2, Gap.None)
            .Height(Metrics.ControlHeight - Gap.Small)
            .With(new Slider { Bar = bar }, out slider)
            .With(new HitArea(), new ControlLook { Surface = thumb });

    /// <summary>A line of text to edit, as wide as its column.</summary>
    public static SceneObject TextField(string name, out TextInput input, string? placeholderKey = null, int limit = 0)
    {
        var hint = (placeholderKey is null ? Label("", out _) : Text(placeholderKey)).Named("Placeholder");
        var text = Label("Text", out var label).Pin(Pivot.Left).Add(
            Shape("Selection", Palette.Info).Translucent(0.35f).Fill().Get(out Widget selection),
            Shape("Caret", Palette.Accent).Size(Metrics.Outline, Knob).Pin(Pivot.Left).Get(out Widget caret));
        (label.Overflow, label.UsesMarkup) = (TextOverflow.ResizeFreely, false);
        hint.Tinted(Palette.Muted).Get(out Label placeholder);
        input = new TextInput { Label = label, Placeholder = placeholder, Caret = caret, Selection = selection, CharacterLimit = limit };

        return Shape(name, Palette.Background, Metrics.ControlRadius, Clip("Window", 0, hint, text))
            .Border(Palette.Line)
            .Padding(Gap.Medium, Gap.None)
            .Height(Metrics.ControlHeight)
            .Get(out Box box)
            .With(input, new HitArea(), new ControlLook { Surface = box }, new FocusRing(input, box));
    }

    /// <summary>
    /// The note under name fields that says what they take; with two fields, that both are needed. It lights up when a
    /// field keeps a character out.
    /// </summary>
    public static SceneObject NameRule(int longest, params TextInput[] fields) =>
        Label("NameRule", out var note, Typography.Note)
            .Tinted(Palette.Muted)
            .Configure<Label>(label => label.Text = (fields.Length > 1 ? VellLocalization.Get("name_rule_both") + " " : "") + NameRules.Describe(longest))
            .With(new RefusalNote { note = note, fields = fields });

    private static SceneObject ChooseFirst(SceneObject group)
    {
        var toggles = group.With(new ToggleGroup()).GetComponentsInChildren<Toggle>();
        (toggles.Find(toggle => toggle.Value) ?? toggles.FirstOrDefault())?.Set(true, notify: false);
        return group;
    }
}
