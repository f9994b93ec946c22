/*
 * The layouts first drop missing and inactive buttons, so these leave no gap, and end in Place,
 * which ties the two edges along the row to a fraction of the parent plus an offset. SpreadOut
 * divides the whole width, while the Align methods go through LineUp, each with its own formula
 * for where a button starts.
 */
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Anchors the active ones of some buttons in a row. Without a parent, each uses the widget above it.</summary>
public static class DynamicButtonLayout
{
    public static List<Widget> GetActiveButtons(IEnumerable<Widget?> buttons) =>
        [.. buttons.OfType<Widget>().Where(button => button.SceneObject.ActiveSelf)];

    /// <summary>
    /// Three buttons with spacing 10 run from 0 to 1/3 - 5, from 1/3 + 5 to 2/3 - 5, and from 2/3 +
    /// 5 to 1, so the outer edges stay flush.
    /// </summary>
    public static void SpreadOut(IEnumerable<Widget?> buttons, int spacing, Widget? parent = null)
    {
        var active = GetActiveButtons(buttons);
        foreach (var (i, button) in active.Index())
        {
            var from = new AnchorTweenAnchor((float)i / active.Count, i == 0 ? 0 : spacing / 2);
            var to = new AnchorTweenAnchor((i + 1f) / active.Count, i == active.Count - 1 ? 0 : -spacing / 2);
            Place(button, parent, vertical: false, from, to);
        }
    }

    public static void AlignLeft(IEnumerable<Widget?> buttons, int spacing, Widget? parent = null, bool vertical = false) =>
        LineUp(buttons, parent, vertical, 0, (i, _, length) => i * (length + spacing));

    /// <summary>
    /// The first button lies outermost: with length 100 and spacing 10, the starts are -100 and
    /// -210.
    /// </summary>
    public static void AlignRight(IEnumerable<Widget?> buttons, int spacing, Widget? parent = null, bool vertical = false) =>
        LineUp(buttons, parent, vertical, 1, (i, _, length) => (-i * (length + spacing)) - length);

    /// <summary>
    /// Two buttons of length 100 with spacing 10 start at -105 and 5, so the row runs from -105 to
    /// 105.
    /// </summary>
    public static void AlignCenter(IEnumerable<Widget?> buttons, int spacing, Widget? parent = null, bool vertical = false) =>
        LineUp(buttons, parent, vertical, 0.5f,
            (i, count, length) => (-count * (length + spacing) / 2) + (i * (length + spacing)) + (spacing / 2));

    private static void LineUp(
        IEnumerable<Widget?> buttons, Widget? parent, bool vertical, float relative, Func<int, int, int, int> startOf)
    {
        var active = GetActiveButtons(buttons);
        // The first active button's length is imposed on all the others.
        var length = active is [var first, ..] ? (vertical ? first.Height : first.Width) : 0;
        foreach (var (i, button) in active.Index())
        {
            var start = startOf(i, active.Count, length);
            Place(button, parent, vertical, new(relative, start), new(relative, start + length));
        }
    }

    private static void Place(Widget button, Widget? parent, bool vertical, AnchorTweenAnchor from, AnchorTweenAnchor to)
    {
        // Filling the parent settles the edges across the row, so it must come before the two
        // edges along the row are set.
        button.AnchorToFill(parent?.SceneObject);
        from.ApplyTo(vertical ? button.BottomAnchor : button.LeftAnchor);
        to.ApplyTo(vertical ? button.TopAnchor : button.RightAnchor);
        WidgetUtils.UpdateAnchorRecursive(button);
    }
}
