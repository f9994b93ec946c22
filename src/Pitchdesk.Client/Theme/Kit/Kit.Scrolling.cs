using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    private const int ScrollTrack = 32;
    private const int ScrollThumb = 10;

    /// <summary>A column that scrolls and takes the spare room. Its scroll bar hangs in the padding to its right.</summary>
    public static SceneObject Scroll(string name, out ScrollView view, int gap, params IEnumerable<SceneObject> children) =>
        Stack(
                Viewport("Viewport", new ColumnLayout { Gap = gap }, ScrollMovement.Vertical, out view, children),
                ScrollBar(view).Pin(Pivot.Right, -ScrollTrack - Metrics.Outline).FillHeight())
            .Named(name)
            .Flex();

    /// <summary>
    /// Like <see cref="Scroll"/>, for rows that reach the edges of their card: no gaps, and the bar lies over them.
    /// </summary>
    public static SceneObject List(string name, out ScrollView view, params IEnumerable<SceneObject> rows) =>
        Stack(
                Viewport("Viewport", new ColumnLayout(), ScrollMovement.Vertical, out view, rows),
                ScrollBar(view).Pin(Pivot.Right).FillHeight(Gap.Small))
            .Named(name)
            .Flex();

    /// <summary>A row that scrolls sideways. Its scroll bar hangs in the padding below it.</summary>
    public static SceneObject Strip(string name, out ScrollView view, int gap, params IEnumerable<SceneObject> children) =>
        Stack(
                Viewport(
                    "Viewport", new RowLayout { Gap = gap, Align = Align.Stretch }, ScrollMovement.Horizontal, out view, children),
                ScrollBar(view).Pin(Pivot.Bottom, -ScrollTrack).FillWidth())
            .Named(name);

    /// <summary>Pages side by side that each fill the window and snap into place. They are the object's own children.</summary>
    public static SceneObject Pages(string name, out CenterOnChild pager, params IEnumerable<SceneObject> pages) =>
        Pages(name, out pager, 0, pages);

    /// <summary>Like the other, with room between pages that are cards, so that two never touch on their way.</summary>
    public static SceneObject Pages(string name, out CenterOnChild pager, int gap, params IEnumerable<SceneObject> pages) =>
        Viewport(name, new RowLayout { Align = Align.Stretch, Gap = gap }, ScrollMovement.Horizontal, out _,
                pages.Select(page => page.Unpinned().Flex()))
            .Flex()
            .With(new CenterOnChild(), out pager);

    private static SceneObject Viewport(
        string name, LineLayout layout, ScrollMovement movement, out ScrollView view, IEnumerable<SceneObject> children)
    {
        layout.Overflows = true;
        return Container(name, new Panel { Clips = true }, layout, children)
            .With(new HitArea())
            .With(new ScrollView { Movement = movement }, out view);
    }

    private static SceneObject ScrollBar(ScrollView view)
    {
        var thumb = Shape("Thumb", Palette.Faint, Box.Round).Pin(Pivot.Center).Get(out Box box);
        var track = Area("ScrollBar", thumb.Size(ScrollThumb)).Size(ScrollTrack).Get(out Widget widget);
        widget.Alpha = 0;
        return track.With(new HitArea(), new ScrollBar { ScrollView = view, Thumb = box }, new ControlLook { Surface = box });
    }
}
