/*
 * Measures each child's height at the width it will get, lets ShareOut replace the flexible
 * heights, then places the children with a running y. Measuring and arranging both start from
 * PreferredHeights, so they agree on each child's width for the same room. The heights live in
 * LineLayout's scratch buffer, which the next call for lengths reuses.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Children from top to bottom, as wide as the column unless aligned otherwise.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout() => Align = Align.Stretch;

    protected override SizeRule RuleOf(Widget item) => item.HeightRule;

    protected override int Limit(Widget item, int length) => item.LimitHeight(length);

    protected override int ContentWidth() => WidestItem();

    protected override int ContentHeight(int width) => NaturalLength(PreferredHeights(width));

    protected override void ArrangeIn(Rect area)
    {
        var room = (int)area.Width;
        var heights = PreferredHeights(room);
        ShareOut(heights, (int)area.Height);
        // Must follow ShareOut, because it hands out the room that the final heights leave.
        var (y, step) = Spacing(heights, (int)area.Height);
        for (var i = 0; i < heights.Length; i++)
        {
            var align = Items[i].AlignSelf ?? Align;
            var width = WidthIn(Items[i], room, align);
            Put(Items[i], area, Lead(room - width, align), y, width, heights[i]);
            y += heights[i] + step;
        }
    }

    private Span<int> PreferredHeights(int room)
    {
        var heights = Lengths();
        for (var i = 0; i < heights.Length; i++)
        {
            heights[i] = Items[i].PreferredHeight(WidthIn(Items[i], room, Items[i].AlignSelf ?? Align));
        }

        return heights;
    }
}
