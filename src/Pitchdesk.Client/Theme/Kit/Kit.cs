using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>
/// The building blocks of every template; docs/screens.md is the guide. Each returns an object at rest, hands out the
/// part that a view needs, and is adjusted with the <see cref="Modifiers"/>. This file holds the containers.
/// </summary>
public static partial class Kit
{
    /// <summary>The top of a scene's interface; it covers the window.</summary>
    public static SceneObject Root(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).With(new WidgetRoot());

    /// <summary>Left to right, centred on one line.</summary>
    public static SceneObject Row(int gap, params IEnumerable<SceneObject> children) =>
        Container("Row", new Widget(), new RowLayout { Gap = gap }, children);

    /// <summary>Top to bottom, each child as wide as the column.</summary>
    public static SceneObject Column(int gap, params IEnumerable<SceneObject> children) =>
        Container("Column", new Widget(), new ColumnLayout { Gap = gap }, children);

    /// <summary>Side by side at the same height, as cards stand.</summary>
    public static SceneObject Columns(int gap, params IEnumerable<SceneObject> children) => Row(gap, children).Items(Align.Stretch);

    /// <summary>On top of each other, back to front.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> children) =>
        Container("Stack", new Widget(), new StackLayout(), children);

    /// <summary>In lines, like words.</summary>
    public static SceneObject Wrap(int gap, params IEnumerable<SceneObject> children) => Tiles(0, gap, children).Named("Wrap");

    /// <summary>In lines of so many equal cells.</summary>
    public static SceneObject Tiles(int columns, int gap, params IEnumerable<SceneObject> children) =>
        Container("Tiles", new Widget(), new WrapLayout { Columns = columns, Gap = gap }, children);

    /// <summary>A bare rectangle for children that are pinned, or placed by code. Give it a size, or let it fill or flex.</summary>
    public static SceneObject Area(string name, params IEnumerable<SceneObject> children) =>
        Container(name, new Widget(), null, children);

    /// <summary>An area that fills its parent and is ordered as one by its depth.</summary>
    public static SceneObject Layer(string name, int depth, params IEnumerable<SceneObject> children) =>
        Container(name, new Panel { Depth = depth }, null, children).Fill();

    /// <summary>A stack that fades as one picture, for a panel whose parts must not show through one another meanwhile.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        Container(name, new Panel { FadesAsOne = true }, new StackLayout(), children);

    /// <summary>A stack that cuts off what sticks out of it.</summary>
    public static SceneObject Clip(string name, int radius, params IEnumerable<SceneObject> children) =>
        Container(name, new Panel { Clips = true, ClipRadius = radius }, new StackLayout(), children);

    /// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
    public static SceneObject Spacer() => Area("Spacer").Flex();

    public static SceneObject Divider() => Shape("Divider", Palette.Line).Height(Metrics.Hairline);

    public static SceneObject VerticalDivider() => Shape("Divider", Palette.Line).Width(Metrics.Hairline).AlignSelf(Align.Stretch);

    private static SceneObject Container(string name, Widget widget, WidgetLayout? layout, params IEnumerable<SceneObject> children)
    {
        (widget.WidthRule, widget.HeightRule, widget.Layout) = (SizeRule.Content, SizeRule.Content, layout);
        return new SceneObject(name, children).With(widget);
    }
}
