/*
 * Fills its widget with copies of a segment template and activates the first few according to a
 * value. Rebuild runs at start and at each change of size: it works out how many fit, destroys or
 * creates copies to match, lines them up and calls Draw. Draw alone decides which are lit, so the
 * Value setter needs only to clamp and redraw.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>As many equal segments as fit into its widget, of which the value switches on one for each step.</summary>
public sealed class UISegmentedProgressBar : Component
{
    private readonly List<Widget> _segments = [];
    private float _value;

    public enum Mode
    {
        Horizontal,
        Vertical,
    }

    public enum Align
    {
        Left,
        Center,
        Right,
    }

    public enum RoundingMethod
    {
        Floor,
        Ceil,
        Round,
    }

    public required (float Min, float Max) range { get; set; }

    /// <summary>
    /// Draw divides by the step, so 0 or less is replaced by 1.
    /// </summary>
    public float step { get; set => field = value > 0 ? value : 1; } = 1;

    public RoundingMethod roundingMethod { get; init; }

    /// <summary>One segment, with a widget of a fixed size.</summary>
    public required Template segment { get; init; }

    public Align align { get; init; }

    public int spacing { get; init; } = 10;

    public Mode mode { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            _value = Clamp(value);
            Draw();
        }
    }

    public float Clamp(float val) => Maths.Clamp(val, range.Min, range.Max);

    /// <summary>
    /// The field starts at 0, which a range such as 1 to 5 does not contain; here it becomes 1.
    /// </summary>
    protected override void OnCreate() => _value = Clamp(_value);

    protected override void OnStart()
    {
        this.OwnWidget().SizeChanged += Rebuild;
        Rebuild();
    }

    private void Rebuild()
    {
        var (own, isVertical) = (this.OwnWidget(), mode == Mode.Vertical);
        var sample = segment.Prototype.GetComponent<Widget>()!;
        var pitch = (isVertical ? sample.Height : sample.Width) + spacing;
        // Each segment counts with its spacing: a width of 90 with segments of 20 and a spacing of
        // 10 gives 90 / 30 = 3. A pitch of 0 or less gives no segments.
        var count = pitch > 0 ? (isVertical ? own.Height : own.Width) / pitch : 0;
        while (_segments.Count > count)
        {
            _segments[^1].SceneObject.Destroy();
            _segments.RemoveAt(_segments.Count - 1);
        }

        while (_segments.Count < count)
        {
            _segments.Add(segment.Instantiate(SceneObject).GetComponent<Widget>()!);
        }

        // Only active widgets get a place, and an unlit segment needs one for later.
        GameObjectUtil.SetActive(_segments, true);
        Action<IEnumerable<Widget>, int, Widget, bool> lineUp = align switch
        {
            Align.Left => DynamicButtonLayout.AlignLeft,
            Align.Center => DynamicButtonLayout.AlignCenter,
            _ => DynamicButtonLayout.AlignRight,
        };
        lineUp(_segments, spacing, own, isVertical);
        Draw();
    }

    private void Draw()
    {
        // For a value of 25 and a step of 10, Floor lights 2 and Ceil 3. Round also gives 2, since
        // MathF.Round takes a half to the even number; 35 would give 4.
        var lit = roundingMethod switch
        {
            RoundingMethod.Floor => MathF.Floor(_value / step),
            RoundingMethod.Ceil => MathF.Ceiling(_value / step),
            _ => MathF.Round(_value / step),
        };
        for (var i = 0; i < _segments.Count; i++)
        {
            _segments[i].SceneObject.SetActive(i < lit);
        }
    }
}
