using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Brings the sizes and places of a tree up to date: first notices what changed, then works from the top down.</summary>
internal static class LayoutPass
{
    /// <summary>Scroll views settle only at the frame's end, when whoever listens to them has started.</summary>
    public static void Run(SceneObject top, bool settlesScrolling)
    {
        CollectItems(top);
        Update(top, parentHasLayout: false, settlesScrolling);
    }

    private static void CollectItems(SceneObject item)
    {
        item.WidgetOf()?.Layout?.CollectItems();
        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                CollectItems(children[i]);
            }
        }
    }

    private static void Update(SceneObject item, bool parentHasLayout, bool settlesScrolling)
    {
        var widget = item.WidgetOf();
        try
        {
            widget?.UpdateLayout(parentHasLayout);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, item.Path);
        }

        // Listeners to a size may add or remove children on the way.
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].ActiveSelf)
            {
                Update(item.Children[i], widget?.Layout is not null, settlesScrolling);
            }
        }

        if (settlesScrolling && widget is Panel)
        {
            item.GetComponent<ScrollView>()?.OnLaidOut();
        }
    }
}
