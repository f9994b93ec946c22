using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Brings the sizes and places of a tree up to date: first notices what changed, then works from the top down.</summary>
internal static class LayoutPass
{
    public static void Run(SceneObject top)
    {
        CollectItems(top);
        Update(top, parentHasLayout: false);
    }

    private static void CollectItems(SceneObject item)
    {
        item.GetComponent<Widget>()?.Layout?.CollectItems();
        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                CollectItems(children[i]);
            }
        }
    }

    private static void Update(SceneObject item, bool parentHasLayout)
    {
        var widget = item.GetComponent<Widget>();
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
                Update(item.Children[i], widget?.Layout is not null);
            }
        }

        if (widget is Panel)
        {
            item.GetComponent<ScrollView>()?.OnLaidOut();
        }
    }
}
