namespace Pitchdesk.Widgets;

/// <summary>What rows and columns share: children one after another with a gap, the flexible ones sharing what is left.</summary>
public abstract class LineLayout : WidgetLayout
{
    private int[] _lengths = [];

    public int Gap { get; set => Set(ref field, value); }

    /// <summary>Where the children go along the line when none is flexible.</summary>
    public Align Justify { get; set => Set(ref field, value); }

    /// <summary>Where each child goes across the line.</summary>
    public Align Align { get; set => Set(ref field, value); }

    /// <summary>For the content of a scroll view: nothing is squeezed, and a flexible child is as long as the window.</summary>
    public bool Overflows { get; set => Set(ref field, value); }

    protected int Gaps => Gap * Math.Max(0, Items.Count - 1);

    protected abstract SizeRule RuleOf(Widget item);

    protected abstract int Limit(Widget item, int length);

    /// <summary>A scratch list with one length to an item.</summary>
    protected Span<int> Lengths()
    {
        if (_lengths.Length < Items.Count)
        {
            _lengths = new int[Items.Count * 2];
        }

        return _lengths.AsSpan(0, Items.Count);
    }

    /// <summary>The length at which every item has at least the length that it prefers.</summary>
    protected int NaturalLength(Span<int> lengths)
    {
        var (rigid, weights, perWeight) = (Gaps, 0f, 0f);
        for (var i = 0; i < lengths.Length; i++)
        {
            var weight = RuleOf(Items[i]).Weight;
            weights += weight;
            rigid += weight > 0 ? 0 : lengths[i];
            perWeight = weight > 0 ? Math.Max(perWeight, lengths[i] / weight) : perWeight;
        }

        return rigid + (int)MathF.Ceiling(perWeight * weights);
    }

    /// <summary>Replaces the lengths of the flexible items by their shares of what the others leave.</summary>
    protected void ShareOut(Span<int> lengths, int room)
    {
        var (spare, weights) = (room - Gaps, 0f);
        for (var i = 0; i < lengths.Length; i++)
        {
            var weight = RuleOf(Items[i]).Weight;
            weights += weight;
            spare -= weight > 0 ? 0 : lengths[i];
        }

        for (var i = 0; i < lengths.Length; i++)
        {
            if (RuleOf(Items[i]).Weight is > 0 and var weight)
            {
                var share = Overflows ? room * weight : Math.Max(0, spare) * weight / weights;
                lengths[i] = Limit(Items[i], (int)MathF.Round(share));
                spare -= lengths[i];
                weights -= weight;
            }
        }
    }

    /// <summary>Where the first item starts and how far apart the items stand.</summary>
    protected (int Start, int Step) Spacing(Span<int> lengths, int room)
    {
        var spare = room - Total(lengths);
        spare = Overflows || Justify == Align.Stretch ? Math.Max(0, spare) : spare;
        return Justify == Align.Stretch && lengths.Length > 1
            ? (0, Gap + (spare / (lengths.Length - 1)))
            : (Lead(spare, Justify), Gap);
    }

    protected int Total(Span<int> lengths)
    {
        var total = Gaps;
        foreach (var length in lengths)
        {
            total += length;
        }

        return total;
    }
}
