using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Children in lines like words, or, with <see cref="Columns"/>, in columns of equal width.</summary>
public sealed class WrapLayout : WidgetLayout
{
    public int Gap { get; set => Set(ref field, value); }

    /// <summary>0 lets each child keep its width and breaks a line when it is full.</summary>
    public int Columns { get; set => Set(ref field, value); }

    /// <summary>Where a line that is not full goes.</summary>
    public Align Justify { get; set => Set(ref field, value); }

    /// <summary>
    /// Spreads the children over the lines that they need as evenly as their count allows, so that no line of many
    /// ends with a lonely child on the next. Meant for children of one size, such as swatches.
    /// </summary>
    public bool Balanced { get; set => Set(ref field, value); }

    protected override int ContentWidth() =>
        Math.Max(0, (Columns > 0 ? Columns * (WidestItem() + Gap) : Items.Sum(item => item.PreferredWidth() + Gap)) - Gap);

    protected override int ContentHeight(int width) => Flow(width, null);

    protected override void ArrangeIn(Rect area) => Flow((int)area.Width, area);

    private int Flow(int room, Rect? area)
    {
        var lines = Balanced && Columns == 0 ? Lines(room) : 0;
        var y = 0;
        for (var (first, line) = (0, 0); first < Items.Count; line++)
        {
            var most = lines > 0 ? (Items.Count / lines) + (line < Items.Count % lines ? 1 : 0) : int.MaxValue;
            var (end, used, height) = (first, -Gap, 0);
            while (end < Items.Count && (end == first || (end - first < most && used + Gap + CellWidth(Items[end], room) <= room)))
            {
                used += Gap + CellWidth(Items[end], room);
                height = Math.Max(height, Items[end].PreferredHeight(CellWidth(Items[end], room)));
                end++;
            }

            for (var x = Lead(room - used, Justify); first < end && area is { } target; first++)
            {
                var cell = CellWidth(Items[first], room);
                var width = WidthIn(Items[first], cell, Align.Stretch);
                Put(Items[first], target, x + ((cell - width) / 2), y, width, HeightIn(Items[first], width, height, Align.Stretch));
                x += cell + Gap;
            }

            first = end;
            y += height + Gap;
        }

        return Math.Max(0, y - Gap);
    }

    private int Lines(int room)
    {
        var (lines, used) = (1, -Gap);
        foreach (var item in Items)
        {
            var width = CellWidth(item, room);
            if (used >= 0 && used + Gap + width > room)
            {
                (lines, used) = (lines + 1, -Gap);
            }

            used += Gap + width;
        }

        return lines;
    }

    private int CellWidth(Widget item, int room) =>
        Columns > 0 ? Math.Max(0, room - (Gap * (Columns - 1))) / Columns : Math.Min(item.PreferredWidth(), room);
}
