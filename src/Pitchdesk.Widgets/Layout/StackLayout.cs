/*
 * Offers each child the whole stack as its room, so no child's size or place depends on its
 * siblings. Width is decided before height, because a child's height is measured at its width.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Children on top of each other: those of a fixed size in the middle, the others filling the stack.</summary>
public sealed class StackLayout : WidgetLayout
{
    protected override int ContentWidth() => WidestItem();

    protected override int ContentHeight(int width)
    {
        var tallest = 0;
        foreach (var item in Items)
        {
            tallest = Math.Max(tallest, item.PreferredHeight(WidthIn(item, width, item.AlignSelf ?? Align.Stretch)));
        }

        return tallest;
    }

    protected override void ArrangeIn(Rect area)
    {
        var (roomX, roomY) = ((int)area.Width, (int)area.Height);
        for (var i = 0; i < Items.Count; i++)
        {
            var align = Items[i].AlignSelf ?? Align.Stretch;
            var width = WidthIn(Items[i], roomX, align);
            var height = HeightIn(Items[i], width, roomY, align);
            // Swapped only after both sizes are computed with Stretch; a child 40 wide in a room
            // of 100 then has its spare 60 split evenly.
            align = align == Align.Stretch ? Align.Center : align;
            Put(Items[i], area, Lead(roomX - width, align), Lead(roomY - height, align), width, height);
        }
    }
}
