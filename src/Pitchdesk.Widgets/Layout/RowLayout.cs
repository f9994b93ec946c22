/*
 * Settles the widths first, because each child's height is measured at its final width. Preferred
 * widths pass through ShareOut, and Squeeze caps them if they still exceed the room and Overflows
 * is off. ContentHeight and ArrangeIn both take this path, so the same room gives the same widths.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Children from left to right. When they do not fit, the widest content-sized ones give way first.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout() => Align = Align.Center;

    protected override SizeRule RuleOf(Widget item) => item.WidthRule;

    protected override int Limit(Widget item, int length) => item.LimitWidth(length);

    protected override int ContentWidth() => NaturalLength(PreferredWidths());

    protected override int ContentHeight(int width)
    {
        var widths = WidthsIn(width);
        var tallest = 0;
        for (var i = 0; i < widths.Length; i++)
        {
            tallest = Math.Max(tallest, Items[i].PreferredHeight(widths[i]));
        }

        return tallest;
    }

    protected override void ArrangeIn(Rect area)
    {
        var widths = WidthsIn((int)area.Width);
        var (x, step) = Spacing(widths, (int)area.Width);
        for (var i = 0; i < widths.Length; i++)
        {
            var align = Items[i].AlignSelf ?? Align;
            var height = HeightIn(Items[i], widths[i], (int)area.Height, align);
            Put(Items[i], area, x, Lead((int)area.Height - height, align), widths[i], height);
            x += widths[i] + step;
        }
    }

    private Span<int> PreferredWidths()
    {
        var widths = Lengths();
        for (var i = 0; i < widths.Length; i++)
        {
            widths[i] = Items[i].PreferredWidth();
        }

        return widths;
    }

    private Span<int> WidthsIn(int room)
    {
        var widths = PreferredWidths();
        ShareOut(widths, room);
        if (!Overflows && Total(widths) > room)
        {
            Squeeze(widths, room);
        }

        return widths;
    }

    /// <summary>Finds the largest cap on the content-sized widths under which the row fits.</summary>
    private void Squeeze(Span<int> widths, int room)
    {
        // Binary search on the cap. With no gap, no limits, room 150 and content widths 100, 60
        // and 30, a cap of 60 totals 150 and 61 totals 151, so low ends at 60.
        var (low, high) = (0, room);
        while (low < high)
        {
            // Rounding up keeps cap above low, so each pass narrows the range; rounding down would
            // repeat forever at low 4, high 5 once 4 fits.
            var cap = (low + high + 1) / 2;
            var total = Gaps;
            for (var i = 0; i < widths.Length; i++)
            {
                total += Capped(i, widths[i], cap);
            }

            (low, high) = total <= room ? (cap, high) : (low, cap - 1);
        }

        // When no positive cap fits, low is still 0 and the row can stay wider than its room.
        for (var i = 0; i < widths.Length; i++)
        {
            widths[i] = Capped(i, widths[i], low);
        }
    }

    private int Capped(int index, int width, int cap) =>
        Items[index].WidthRule.IsFixed ? width : Items[index].LimitWidth(Math.Min(width, cap));
}
