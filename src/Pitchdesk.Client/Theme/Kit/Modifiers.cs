using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>
/// Adjusts what the <see cref="Kit"/> built and returns it, so that templates read as one expression. Here: size and
/// place.
/// </summary>
public static partial class Modifiers
{
    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    /// <summary>Hands out the object itself.</summary>
    public static SceneObject As(this SceneObject item, out SceneObject self) => self = item;

    /// <summary>Hands out the first component of a type on the object or below it.</summary>
    public static SceneObject Get<T>(this SceneObject item, out T part) where T : class
    {
        part = item.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{item.Name} holds no {typeof(T).Name}.");
        return item;
    }

    /// <summary>Sets up the first component of a type on the object or below it.</summary>
    public static SceneObject Configure<T>(this SceneObject item, Action<T> configure) where T : class
    {
        item.Get(out T part);
        configure(part);
        return item;
    }

    public static SceneObject Width(this SceneObject item, int width) => item.Configure<Widget>(widget => widget.Width = width);

    public static SceneObject Height(this SceneObject item, int height) => item.Configure<Widget>(widget => widget.Height = height);

    public static SceneObject Size(this SceneObject item, int width, int height) => item.Width(width).Height(height);

    public static SceneObject Size(this SceneObject item, int side) => item.Size(side, side);

    public static SceneObject MinWidth(this SceneObject item, int width) => item.Configure<Widget>(widget => widget.MinWidth = width);

    public static SceneObject MaxWidth(this SceneObject item, int width) => item.Configure<Widget>(widget => widget.MaxWidth = width);

    public static SceneObject MinHeight(this SceneObject item, int height) =>
        item.Configure<Widget>(widget => widget.MinHeight = height);

    public static SceneObject MaxHeight(this SceneObject item, int height) =>
        item.Configure<Widget>(widget => widget.MaxHeight = height);

    /// <summary>Takes a share of the spare room along the parent's row or column; with 0 it is sized by its content.</summary>
    public static SceneObject Flex(this SceneObject item, float weight = 1) => item.Configure<Widget>(widget => widget.Flex = weight);

    public static SceneObject Padding(this SceneObject item, Insets padding) =>
        item.Lay<WidgetLayout>(layout => layout.Padding = padding);

    public static SceneObject Padding(this SceneObject item, int horizontal, int vertical) =>
        item.Padding(Insets.Symmetric(horizontal, vertical));

    /// <summary>The gap between the children of a row, a column or a card.</summary>
    public static SceneObject Spacing(this SceneObject item, int gap) => item.Lay<LineLayout>(layout => layout.Gap = gap);

    /// <summary>Where the children go along a row or column.</summary>
    public static SceneObject Justify(this SceneObject item, Align align) =>
        item.GetComponent<Widget>()?.Layout is WrapLayout
            ? item.Lay<WrapLayout>(layout => layout.Justify = align)
            : item.Lay<LineLayout>(layout => layout.Justify = align);

    /// <summary>Spreads a wrap's children evenly over the lines that they need.</summary>
    public static SceneObject Balanced(this SceneObject item) => item.Lay<WrapLayout>(layout => layout.Balanced = true);

    /// <summary>Where the children go across a row or column.</summary>
    public static SceneObject Items(this SceneObject item, Align align) => item.Lay<LineLayout>(layout => layout.Align = align);

    /// <summary>Where this one child goes across its row or column.</summary>
    public static SceneObject AlignSelf(this SceneObject item, Align align) =>
        item.Configure<Widget>(widget => widget.AlignSelf = align);

    /// <summary>Centres a label's text, or a container's children, both ways.</summary>
    public static SceneObject Centered(this SceneObject item) => item.GetComponent<Widget>() switch
    {
        Label => item.TextAt(Pivot.Center),
        { Layout: LineLayout } => item.Justify(Align.Center).Items(Align.Center),
        _ => item.Justify(Align.Center),
    };

    /// <summary>Leaves the parent's layout and covers the parent.</summary>
    public static SceneObject Fill(this SceneObject item, Insets margin = default) =>
        item.Configure<Widget>(widget => widget.AnchorToFill(margin: margin));

    /// <summary>Leaves the parent's layout and spans its width; pin it first to say where.</summary>
    public static SceneObject FillWidth(this SceneObject item, int margin = 0) => item.Configure<Widget>(widget =>
    {
        widget.LeftAnchor.SetToParent(0, margin);
        widget.RightAnchor.SetToParent(1, -margin);
    });

    /// <summary>Leaves the parent's layout and spans its height; pin it first to say where.</summary>
    public static SceneObject FillHeight(this SceneObject item, int margin = 0) => item.Configure<Widget>(widget =>
    {
        widget.BottomAnchor.SetToParent(0, margin);
        widget.TopAnchor.SetToParent(1, -margin);
    });

    /// <summary>Leaves the parent's layout and keeps to one of its corners, edges or its centre, a margin inside it.</summary>
    public static SceneObject Pin(this SceneObject item, Pivot at, Insets margin = default) => item.Unpinned().Configure<Widget>(widget =>
    {
        var (x, y) = (at.Fraction().X, at.Fraction().Y);
        var (across, dx) =
            x == 0 ? (widget.LeftAnchor, margin.Left) : x == 1 ? (widget.RightAnchor, -margin.Right) : (widget.CenterXAnchor, 0);
        var (up, dy) =
            y == 0 ? (widget.BottomAnchor, margin.Bottom) : y == 1 ? (widget.TopAnchor, -margin.Top) : (widget.CenterYAnchor, 0);
        across.SetToParent(x, dx);
        up.SetToParent(y, dy);
    });

    /// <summary>Leaves the parent's layout and centres itself on a point given in fractions from the parent's bottom left.</summary>
    public static SceneObject At(this SceneObject item, float x, float y) => item.Unpinned().Configure<Widget>(widget =>
    {
        widget.CenterXAnchor.SetToParent(x);
        widget.CenterYAnchor.SetToParent(y);
    });

    /// <summary>Drops all anchors, and so rejoins the parent's layout.</summary>
    public static SceneObject Unpinned(this SceneObject item) => item.Configure<Widget>(widget => widget.ClearAnchors());

    /// <summary>Moves the object's origin, which its children are placed from and which it scales and turns about.</summary>
    public static SceneObject Origin(this SceneObject item, Pivot pivot) => item.Configure<Widget>(widget => widget.Pivot = pivot);

    public static SceneObject Depth(this SceneObject item, int depth) => item.Configure<Widget>(widget => widget.Depth = depth);

    private static SceneObject Lay<T>(this SceneObject item, Action<T> configure) where T : WidgetLayout
    {
        configure(item.GetComponent<Widget>()?.Layout as T
            ?? throw new InvalidOperationException($"{item.Name} has no {typeof(T).Name}."));
        return item;
    }
}
