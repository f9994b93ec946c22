/*
 * Cross-fades along a random sequence of widgets that ends on the target. Play discards the
 * sequence and the next Apply draws a new one, so targetElement must be set before then.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer.util;

/// <summary>Flickers between some widgets at random before it settles on one.</summary>
public sealed class RevealAnimation : Tween
{
    private int[]? _randomElements;

    public required Widget[] elements { get; init; }
    public int targetElement { get; set; }
    public int numAlternations { get; init; } = 10;

    public override void Play(bool forward)
    {
        _randomElements = null;
        base.Play(forward);
    }

    protected override void Apply(float factor, bool isFinished)
    {
        // Holds numAlternations entries, the target last; the count must be at least 1.
        _randomElements ??= [.. Enumerable.Range(1, numAlternations - 1).Select(
            _ => SharedRandom.Range(0, elements.Length)), targetElement];
        // With 10 entries, factor 0.25 gives 2.5: entries 2 and 3 at half alpha each. From 0.9 on,
        // only the target shows.
        var position = Math.Clamp(numAlternations * factor, 0, numAlternations - 1);
        var (fading, coming) = (_randomElements[(int)position], _randomElements[(int)MathF.Ceiling(position)]);
        foreach (var (index, element) in elements.Index())
        {
            element.Alpha = (index == fading ? 1 - position % 1 : 0) + (index == coming ? position % 1 : 0);
        }
    }
}
