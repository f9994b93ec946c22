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

    /// <summary>
    /// Brings a branch that has just appeared up to date, with the objects above it that place it: a tree whose other
    /// branches have not changed since the frame began need not be walked again, and the frame's own pass follows.
    /// </summary>
    public static void RunBranch(SceneObject branch)
    {
        var path = new List<SceneObject>();
        for (var item = branch.Parent; item is not null; item = item.Parent)
        {
            path.Add(item);
        }

        path.Reverse();
        foreach (var item in path)
        {
            item.WidgetOf()?.Layout?.CollectItems();
        }

        CollectItems(branch);
        var parentHasLayout = false;
        foreach (var (index, item) in path.Index())
        {
            var next = index + 1 < path.Count ? path[index + 1] : branch;
            var widget = UpdateOne(item, parentHasLayout);
            if (!next.ActiveSelf || next.Parent != item)
            {
                return;
            }

            parentHasLayout = widget?.Layout is not null;
        }

        Update(branch, parentHasLayout, settlesScrolling: false);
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
        var widget = UpdateOne(item, parentHasLayout);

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

    private static Widget? UpdateOne(SceneObject item, bool parentHasLayout)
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

        return widget;
    }
}
