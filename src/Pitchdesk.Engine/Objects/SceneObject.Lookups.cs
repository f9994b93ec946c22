namespace Pitchdesk.Engine;

// Components are found by class or interface, in hierarchy order. The object that is asked is always searched;
// "inactive" means the ancestors and branches that are switched off, so lookups also work in a tree at rest.
public sealed partial class SceneObject
{
    private bool IsSwitchedOn => ActiveSelf && (Parent?.IsSwitchedOn ?? true);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type) => _components.Find(type.IsInstanceOfType);

    public List<T> GetComponents<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Appends this object's own components of the type to a list of the caller's.</summary>
    public void CollectComponents<T>(List<T> found) where T : class => CollectOwn(found);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            if (current.GetComponent<T>() is { } match && (includeInactive || current == this || current.IsSwitchedOn))
            {
                return match;
            }
        }

        return null;
    }

    public List<T> GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        for (var current = this; current is not null; current = current.Parent)
        {
            if (includeInactive || current == this || current.IsSwitchedOn)
            {
                current.CollectOwn(found);
            }
        }

        return found;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for lookups that must not allocate.</summary>
    public void CollectComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        CollectOwn(found);
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectComponentsInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>Calls every component on this object and the active ones below it that implements the interface.</summary>
    public void Broadcast<T>(Action<T> message, bool includeInactive = false) where T : class
    {
        foreach (var receiver in GetComponentsInChildren<T>(includeInactive))
        {
            Log.Guard(message, receiver);
        }
    }

    /// <summary>The object and everything below it, parents before children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var current))
        {
            yield return current;
            for (var i = current._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || current._children[i].ActiveSelf)
                {
                    pending.Push(current._children[i]);
                }
            }
        }
    }

    /// <summary>A direct child by name, or a descendant by its "/" path from here, active or not.</summary>
    public SceneObject? FindChild(string path) => Follow(path.Split('/'), includeInactive: true);

    /// <summary>The first object of that name at any depth below this one.</summary>
    public SceneObject? FindDescendant(string name, bool includeInactive = true) =>
        SelfAndDescendants(includeInactive).Skip(1).FirstOrDefault(descendant => descendant.Name == name);

    internal SceneObject? Follow(ReadOnlySpan<string> names, bool includeInactive)
    {
        if (names.IsEmpty)
        {
            return this;
        }

        foreach (var child in _children)
        {
            if (child.Name == names[0] && (includeInactive || child.ActiveSelf)
                && child.Follow(names[1..], includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void CollectOwn<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
    }
}
