/*
 * Turns a value from 0 to 1 into a number of lit segments, counted from the start of the array.
 * The Value setter switches the others off and calls Light for the lit ones, which replays tweens
 * only on segments that were dark but recolours all of them. A null _value means that none was set
 * yet; HideIfUnset then darkens the row once, from the setter or from OnStart.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lights a share of the given segments, all in a warning colour above a threshold.</summary>
public sealed class SimpleSegmentedProgressBar : Component
{
    private float? _value;

    public required SceneObject[] segments { get; init; }

    public bool animated { get; set; } = true;

    public Color criticalColor { get; init; } = Palette.Danger;

    public Color defaultColor { get; init; } = Palette.Accent;

    public float criticalThreshold { get; set; }

    public float Value
    {
        get => _value ?? 0;
        set
        {
            HideIfUnset();
            _value = Maths.Clamp01(value);
            // With 10 segments, 0.72 gives 7.2 and lights 7.
            var lit = Maths.RoundToInt(Value * segments.Length);
            foreach (var (i, segment) in segments.Index())
            {
                if (i < lit)
                {
                    Light(segment);
                }
                else
                {
                    segment.SetActive(false);
                }
            }
        }
    }

    protected override void OnStart() => HideIfUnset();

    private void HideIfUnset()
    {
        if (_value is null)
        {
            _value = 0;
            segments.TrySetActive(false);
        }
    }

    private void Light(SceneObject segment)
    {
        if (!segment.ActiveSelf)
        {
            segment.SetActive(true);
            foreach (var tween in segment.GetComponentsInChildren<Tween>(includeInactive: true))
            {
                tween.Restart();
                if (!animated)
                {
                    // Restart has just set the tween going, so it is stopped and put straight into
                    // its end state.
                    tween.Enabled = false;
                    tween.Sample(1, isFinished: true);
                }
            }
        }

        // The whole value decides, so the lit segments share one colour; a value equal to the
        // threshold keeps the default.
        segment.GetComponent<Widget>()!.Color = Value > criticalThreshold ? criticalColor : defaultColor;
    }
}
