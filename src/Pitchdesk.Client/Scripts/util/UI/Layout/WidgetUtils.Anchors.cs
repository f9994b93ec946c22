/*
 * Sets, copies and swaps the anchors of widgets and refreshes them down a tree. The anchoring
 * methods take scene objects and find their widgets through RectOf, which logs an error where
 * there is none; the anchors then stay as they are. UpdateAnchorRecursive and LoopChildren call
 * each other to walk the tree. Edges fixes the order in which anchors are copied.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

public static partial class WidgetUtils
{
    /// <summary>Updates the anchors of a widget and of every widget below it, parents first.</summary>
    public static void UpdateAnchorRecursive(Widget? target, bool includeInactive = false)
    {
        if (target is null)
        {
            return;
        }

        if (includeInactive || target.IsActiveAndEnabled)
        {
            target.UpdateAnchors();
        }

        // The children are visited even if the target itself was skipped as inactive.
        LoopChildren(target.SceneObject, includeInactive);
    }

    public static void LoopChildren(SceneObject parent, bool includeInactive)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].GetComponent<Widget>() is { } widget)
            {
                UpdateAnchorRecursive(widget, includeInactive);
            }
            else
            {
                // An object without a widget does not end the walk, so widgets deeper down are
                // still reached.
                LoopChildren(parent.Children[i], includeInactive);
            }
        }
    }

    public static void SetFullAnchors(SceneObject obj, SceneObject target, int hMargin = 0, int vMargin = 0) =>
        SetFullAnchors(obj, target, AnchorUpdate.Once, hMargin, hMargin, vMargin, vMargin);

    public static void SetFullAnchors(
        SceneObject obj, SceneObject target, AnchorUpdate update, int leftMargin, int rightMargin, int topMargin, int bottomMargin)
    {
        // The target's widget is only checked for, not used. If obj has none, the target is not
        // looked at and one error is logged.
        if (RectOf(obj) is { } rect && RectOf(target) is not null)
        {
            // Insets takes left, top, right, bottom, while the parameters run left, right, top,
            // bottom.
            rect.AnchorToFill(target, new Insets(leftMargin, topMargin, rightMargin, bottomMargin));
            rect.AnchorUpdate = update;
            rect.UpdateAnchors();
        }
    }

    public static void CopyAnchors(SceneObject fromObj, SceneObject toObj, AnchorUpdate update = AnchorUpdate.Once)
    {
        if (RectOf(fromObj) is { } source)
        {
            CopyAnchors(source.Edges(), toObj, update);
        }
    }

    /// <summary>Takes the anchors in the order of <see cref="Edges"/>.</summary>
    public static void CopyAnchors(IReadOnlyList<Anchor> anchors, SceneObject toObj, AnchorUpdate update)
    {
        if (RectOf(toObj) is not { } rect)
        {
            return;
        }

        // Zip pairs the edges by position and stops at the shorter list, so with fewer than four
        // anchors the remaining edges keep their values.
        foreach (var (edge, anchor) in rect.Edges().Zip(anchors))
        {
            edge.CopyFrom(anchor);
        }

        rect.AnchorUpdate = update;
        rect.UpdateAnchors();
    }

    public static void SwapAnchors(SceneObject object1, SceneObject object2)
    {
        if (RectOf(object1) is { } first && RectOf(object2) is { } second)
        {
            // The first copy overwrites the anchors and the update mode of object1, so both are
            // saved beforehand. The anchors must be clones, since CopyFrom changes the anchor
            // objects in place.
            var (anchors, update) = (Array.ConvertAll(first.Edges(), edge => edge.Clone()), first.AnchorUpdate);
            CopyAnchors(object2, object1, second.AnchorUpdate);
            CopyAnchors(anchors, object2, update);
        }
    }

    /// <summary>The left, right, top and bottom anchor.</summary>
    public static Anchor[] Edges(this Widget widget) => [widget.LeftAnchor, widget.RightAnchor, widget.TopAnchor, widget.BottomAnchor];

    /// <summary>The widget on the component's own object, without which the component makes no sense.</summary>
    public static Widget OwnWidget(this Component component) => component.Sibling<Widget>();

    /// <summary>
    /// Throws instead of returning null, so callers can use the result unchecked and a missing
    /// component shows up at its first use.
    /// </summary>
    public static T Sibling<T>(this Component component) where T : class =>
        component.GetComponent<T>() ?? throw new InvalidOperationException($"{component} needs a {typeof(T).Name}.");

    /// <summary>
    /// The position is a value, so the changed copy has to be assigned back as a whole.
    /// </summary>
    public static void SetLocalX(this SceneObject item, float x) => item.LocalPosition = item.LocalPosition with { X = x };

    /// <summary>A root's bare name, or "/Root/Parent/Name".</summary>
    public static string? GetGameObjectPath(SceneObject? go) =>
        go?.Parent is { } parent ? $"/{GetGameObjectPath(parent)}/{go.Name}".Replace("//", "/") : go?.Name;

    public static void SetButtonColorState(IEnumerable<StateColors>? buttons, ControlState state)
    {
        // A null collection counts as empty.
        foreach (var button in buttons ?? [])
        {
            button.ShowAtOnce(state);
        }
    }

    private static Widget? RectOf(SceneObject item)
    {
        var rect = item.GetComponent<Widget>();
        if (rect is null)
        {
            Log.Error("Trying to anchor a gameobject on no rect");
        }

        return rect;
    }
}
