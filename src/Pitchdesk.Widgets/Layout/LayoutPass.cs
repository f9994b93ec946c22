using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Brings the sizes and places of a tree up to date: first notices what changed, then works from the top down. It
/// goes only where something changed: below an object that <see cref="SceneObject.HasChanged"/>, and into the children
/// of a widget whose rectangle moved, which may be anchored to it or stretch with it.
/// </summary>
internal static class LayoutPass
{
    /// <summary>Scroll views settle only at the frame's end, when whoever listens to them has started.</summary>
    public static void Run(SceneObject top, bool settlesScrolling)
    {
        CollectItems(top);
        Update(top, parentHasLayout: false, settlesScrolling, parentMoved: true);
    }

    private static void CollectItems(SceneObject item)
    {
        item.WidgetOf()?.Layout?.CollectItems();
        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].HasChanged)
            {
                CollectItems(children[i]);
            }
        }
    }

    private static void Update(SceneObject item, bool parentHasLayout, bool settlesScrolling, bool parentMoved)
    {
        // Cleared first, so that whatever the work below changes is seen by the next pass.
        item.ClearChanged();
        var widget = item.WidgetOf();
        var moved = parentMoved;
        try
        {
            if (widget is not null)
            {
                widget.UpdateLayout(parentHasLayout);
                moved = widget.HasMovedSinceLayout();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, item.Path);
        }

        // Listeners to a size may add or remove children on the way.
        for (var i = 0; i < item.Children.Count; i++)
        {
            var child = item.Children[i];
            if (child.ActiveSelf && (moved || child.HasChanged))
            {
                Update(child, widget?.Layout is not null, settlesScrolling, moved);
            }
        }

        if (widget is Panel && item.GetComponent<ScrollView>() is { } scrollView)
        {
            if (settlesScrolling)
            {
                scrollView.OnLaidOut();
            }

            // Its content may move without telling anyone.
            item.MarkChanged();
        }
        else if (widget is { FollowsOthers: true })
        {
            item.MarkChanged();
        }
    }
}
