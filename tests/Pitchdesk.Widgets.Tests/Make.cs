/*
 * Builds the small scene objects that the tests put on screen. Each builder returns the object, so
 * calls nest into trees, and most hand out the widget or view to be checked through an out
 * parameter. Nothing is shown here; the caller does that.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets.Tests;

/// <summary>Bare widgets for the tests.</summary>
internal static class Make
{
    /// <summary>
    /// Shared by the labels made here, so that their measured sizes can be compared with each
    /// other.
    /// </summary>
    public static readonly TextStyle Style =
        new(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 40);

    public static SceneObject Block(int width, int height, out Widget widget, float x = 0, float y = 0) =>
        new SceneObject(
            "Block")
        { LocalPosition = new Vector3(x, y, 0) }.With(new Widget { Width = width, Height = height }, out widget);

    /// <summary>
    /// Its width comes from the layout around it; with no content its height is 0.
    /// </summary>
    public static SceneObject Flexible(float weight, out Widget widget) =>
        new SceneObject("Flexible").With(new Widget { Flex = weight, HeightRule = SizeRule.Content }, out widget);

    public static SceneObject Text(string text, out Label label) =>
        new SceneObject("Text").With(new Label(Style) { Text = text }, out label);

    /// <summary>
    /// The caller fixes the width and the children decide the height.
    /// </summary>
    public static SceneObject Laid(WidgetLayout layout, int width, out Widget widget, params SceneObject[] children) =>
        new SceneObject("Laid", children)
            .With(new Widget { Layout = layout, Width = width, HeightRule = SizeRule.Content }, out widget);

    /// <summary>A window of 400 by 400 on the children.</summary>
    public static SceneObject Scroller(ScrollMovement movement, out ScrollView view, params IEnumerable<SceneObject> children)
    {
        LineLayout layout = movement == ScrollMovement.Vertical ? new ColumnLayout() : new RowLayout();
        // Lets the children run past the 400 units of the window, which leaves something to
        // scroll.
        layout.Overflows = true;
        return new SceneObject("Scroller", children)
            .With(new Panel { Clips = true, Width = 400, Height = 400, Layout = layout })
            .With(new ScrollView { Movement = movement }, out view);
    }

    /// <summary>
    /// More than four rows are higher than the window of a Scroller.
    /// </summary>
    public static SceneObject[] Rows(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Block(400, 100, out var _).With(new Button()))];
}
