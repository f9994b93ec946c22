/*
 * Turns the tween's factor into a number between from and to, finds the thresholds around it and
 * puts a blend of their colours on a target. GetColorThreshold relies on the list being sorted,
 * which the init accessor of thresholds sees to. With an empty list, Apply leaves the target as it
 * is.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Runs a number between two ends and colours its widget, material or light from a scale of thresholds.</summary>
public sealed class TweenColorScale : Tween
{
    private const float DarkestLight = 0.01f;

    public float from { get; set; }

    public float to { get; set; } = 1;

    public required IReadOnlyList<ColorThreshold> thresholds { get; init => field = [.. value.OrderBy(threshold => threshold.value)]; }

    public float current => Maths.Lerp(from, to, Factor);

    public Color value
    {
        get => Target switch
        {
            Widget widget => widget.Color,
            MeshRenderer renderer => renderer.Material.Color,
            Light light => light.Color,
            _ => Color.Black,
        };
        set
        {
            switch (Target)
            {
                case Widget widget:
                    widget.Color = value;
                    break;
                case MeshRenderer renderer:
                    renderer.Material.Color = value;
                    break;
                // A light that is nearly black is also disabled, and a brighter colour enables it
                // again.
                case Light light:
                    (light.Color, light.Enabled) = (value, value.R + value.G + value.B > DarkestLight);
                    break;
            }
        }
    }

    /// <summary>
    /// The first match is kept. While there is none, each access searches again, reading gives
    /// black and writing does nothing.
    /// </summary>
    private Component? Target => field ??=
        GetComponent<Widget>() ?? GetComponent<MeshRenderer>() ?? GetComponent<Light>() ?? (Component?)GetComponentInChildren<Widget>();

    /// <summary>
    /// Needs at least one threshold, as does SetCurrentValueToEnd.
    /// </summary>
    public void SetCurrentValueToStart() => value = thresholds[0].color;

    public void SetCurrentValueToEnd() => value = thresholds[^1].color;

    /// <summary>The last threshold at or below a number, or else the first, and the one after it.</summary>
    public ColorThreshold? GetColorThreshold(float x, out ColorThreshold? next)
    {
        // With thresholds at 0, 50 and 100, the number 70 has two at or below it, so the index is
        // 1 and the pair is 50 and 100. From 100 up both are the last one, and -5 gives the first
        // two.
        var index = Math.Max(0, thresholds.Count(threshold => threshold.value <= x) - 1);
        next = thresholds.ElementAtOrDefault(Math.Min(index + 1, thresholds.Count - 1));
        return thresholds.ElementAtOrDefault(index);
    }

    protected override void Apply(float factor, bool isFinished)
    {
        var number = Maths.Lerp(from, to, factor);
        if (GetColorThreshold(number, out var high) is { } low && high is not null)
        {
            // Equal values leave no distance to divide by, so the upper colour is taken whole.
            // Otherwise 70 between 50 and 100 gives 0.4.
            var blend = Maths.Approximately(low.value, high.value) ? 1 : Maths.InverseLerp(low.value, high.value, number);
            value = Color.Lerp(low.color, high.color, blend);
        }
    }
}

public sealed record ColorThreshold(Color color, float value);
