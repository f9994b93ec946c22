using System.Runtime.InteropServices;

namespace Pitchdesk.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object is outside every scene, so a tree can be
/// assembled at rest; it comes to life when it gets a parent that is in a scene, or is added to one.
/// </summary>
public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDestroying;
    private bool _wasEverActive;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        Add(children);
    }

    /// <summary>Rises whenever an object anywhere changes its parent or its place among its siblings.</summary>
    public static int HierarchyVersion { get; private set; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The render layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The template whose instance or prototype this object is the root of.</summary>
    public Template? Template { get; internal set; }

    public Scene? Scene => Root.RootOf;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in a scene and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Set on the object and on everything above it when the object changes shape: it gains or loses a child or a
    /// component, is switched on or off, changes places among its siblings, or a component calls
    /// <see cref="MarkChanged"/>. A pass over the tree that skips what did not change clears it with
    /// <see cref="ClearChanged"/> as it goes.
    /// </summary>
    public bool HasChanged { get; private set; } = true;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                HierarchyVersion++;
                MarkChanged();
            }
        }
    }

    internal Scene? RootOf { get; private set; }

    internal bool IsPrototype { get; set; }

    private List<SceneObject>? Siblings => Parent?._children ?? RootOf?.RootList;

    private bool ShouldBeActive => ActiveSelf && !_isDestroying && (Parent?.ActiveInHierarchy ?? RootOf is not null);

    /// <summary>Makes an empty object under the parent, or at the top of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).AttachTo(parent);

    /// <summary>Attaches components and returns the object, for use in templates.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        foreach (var component in components)
        {
            component.AttachTo(this);
            _components.Add(component);
        }

        MarkChanged();
        Sync(components);
        return this;
    }

    public SceneObject With<T>(T component, out T attached) where T : Component => With(attached = component);

    public T AddComponent<T>(T component) where T : Component
    {
        With(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Appends children and returns the object, for use in templates.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Switches the object off and returns it, for use in templates.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Puts the object under the parent, or at the top of the active scene, and returns it.</summary>
    public SceneObject AttachTo(SceneObject? parent)
    {
        Move(parent, parent is null ? Scenes.Active : null, keepWorldTransform: false);
        return this;
    }

    /// <summary>Makes the object the parent's last child. Without a parent it goes to the top of its own scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldTransform = false) =>
        Move(parent, parent is null ? Scene : null, keepWorldTransform);

    /// <summary>Moves the object to the top of the scene that outlives scene loads.</summary>
    public void KeepAcrossScenes() => Scenes.Persistent.Add(this);

    public void SetActive(bool active)
    {
        if (active != ActiveSelf)
        {
            ActiveSelf = active;
            MarkChanged();
        }

        RefreshActive();
    }

    /// <summary>Sets <see cref="HasChanged"/> here and on every object above.</summary>
    public void MarkChanged()
    {
        for (var step = this; step is not null; step = step.Parent)
        {
            step.HasChanged = true;
        }
    }

    public void ClearChanged() => HasChanged = false;

    /// <summary>Creates the components on and below the object ahead of their turn, for one that needs them in its own.</summary>
    public void CreateComponentsNow() => GetComponentsInChildren<Component>().ForEach(component => component.CreateIfActive());

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and everything below it at the end of the frame in which the delay has passed.</summary>
    public void Destroy(float delaySeconds = 0) => Lifecycle.DestroyLater(this, delaySeconds);

    public void DestroyImmediate()
    {
        if (_isDestroying)
        {
            return;
        }

        _isDestroying = true;
        RefreshActive();
        foreach (var component in _components.ToArray())
        {
            component.DestroyImmediate();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyImmediate();
        }

        Link(null, null);
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        _components.Remove(component);
        MarkChanged();
    }

    /// <summary>Brings several trees to life as one, so that each can find the others while it is created.</summary>
    internal static void AddTogether(Scene scene, SceneObject[] roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.Link(null, scene);
            root.UpdateActiveFlags(affected);
        }

        Sync([.. affected]);
    }

    internal void Move(SceneObject? parent, Scene? scene, bool keepWorldTransform)
    {
        if (_isDestroying || (parent == Parent && scene == RootOf))
        {
            return;
        }

        CheckMove(parent);
        var world = keepWorldTransform ? LocalToWorld : default;
        Link(parent, scene);
        if (keepWorldTransform)
        {
            SetWorldTransform(world);
        }

        if (_wasEverActive)
        {
            GetComponentsInChildren<Component>(includeInactive: true).ForEach(component => component.NotifyParentChanged());
        }

        RefreshActive();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Parent?.MarkChanged();
        Siblings?.Remove(this);
        Parent = parent;
        RootOf = scene;
        Siblings?.Add(this);
        HierarchyVersion++;
        MarkChanged();
        InvalidateTransform();
    }

    private void CheckMove(SceneObject? parent)
    {
        if (IsPrototype)
        {
            throw new InvalidOperationException($"{Name} is a template's prototype: instantiate the template instead.");
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}, which is destroyed or lies within it.");
        }
    }

    private void RefreshActive()
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        // A callback may change another object's activity in turn, so each change takes a list of its own.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        try
        {
            UpdateActiveFlags(affected);
            Sync(CollectionsMarshal.AsSpan(affected));
        }
        finally
        {
            affected.Clear();
            SpareLists.Push(affected);
        }
    }

    // All flags change before any callback runs, and all components are created before any is enabled, so that
    // a callback never sees half a tree.
    private static void Sync(params ReadOnlySpan<Component> affected)
    {
        foreach (var component in affected)
        {
            component.CreateIfActive();
        }

        foreach (var component in affected)
        {
            component.NotifyTreeCreated();
        }

        foreach (var component in affected)
        {
            component.SyncEnabled();
        }
    }

    private void UpdateActiveFlags(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        _wasEverActive = true;

        // The object's own mark reaches the objects above; those below are marked on the way down.
        HasChanged = true;
        affected.AddRange(_components);
        if (!ActiveInHierarchy)
        {
            _components.ForEach(Routines.StopAll);
        }

        foreach (var child in _children)
        {
            child.UpdateActiveFlags(affected);
        }
    }
}
