using System.Collections;

namespace Pitchdesk.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It is created when its object is first active in a scene, then enabled,
/// started once, updated every frame, disabled and destroyed.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _isDestroying;
    private bool _knowsTreeIsCreated;

    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"The {GetType().Name} is not on a scene object yet.");

    /// <summary>False while an object initialiser is still setting the component's members.</summary>
    public bool IsAttached => _sceneObject is not null;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    public List<T> GetComponentsInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInParent<T>(includeInactive);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the first step at once. The routine outlives disabling this component, but ends when its object is
    /// deactivated; on an inactive object it does not begin. <see cref="Wait"/> lists what a step may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyImmediate()
    {
        if (_isDestroying)
        {
            return;
        }

        _isDestroying = true;
        SyncEnabled();
        if (IsCreated)
        {
            Call(static component => component.OnDestroy());
        }

        StopAllRoutines();
        IsDestroyed = true;
        _sceneObject?.Remove(this);
    }

    public override string ToString() => $"{_sceneObject?.Name} ({GetType().Name})";

    /// <summary>Called once, also on a disabled component. The children exist and the parent is attached.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Called once, when all that came to life with this component has been created and before it is enabled.</summary>
    protected virtual void OnTreeCreated()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once before the first update, parents first.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Called on a created component when its object, or one above it, has moved to another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called only on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal int RunningRoutines { get; set; }

    internal static (string Update, string LateUpdate) UpdateMethodNames => (nameof(OnUpdate), nameof(OnLateUpdate));

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
        {
            throw new InvalidOperationException($"{this} cannot also be put on {sceneObject.Name}.");
        }

        _sceneObject = sceneObject;
    }

    internal void CreateIfActive()
    {
        if (!IsCreated && !_isDestroying && _sceneObject is { ActiveInHierarchy: true })
        {
            IsCreated = true;
            Call(static component => component.OnCreate());
        }
    }

    internal void NotifyTreeCreated()
    {
        if (IsCreated && !_knowsTreeIsCreated && !_isDestroying && SceneObject.ActiveInHierarchy)
        {
            _knowsTreeIsCreated = true;
            Call(static component => component.OnTreeCreated());
        }
    }

    /// <summary>Brings the component in line with its flags. Any callback may change them, so this is safe to repeat.</summary>
    internal void SyncEnabled()
    {
        var shouldRun = IsCreated && _enabled && !_isDestroying && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Add(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Lifecycle.Remove(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (IsActiveAndEnabled && !IsStarted)
        {
            IsStarted = true;
            Call(static component => component.OnStart());
        }
    }

    internal void RunUpdate() => Call(static component => component.OnUpdate());

    internal void RunLateUpdate() => Call(static component => component.OnLateUpdate());

    internal void NotifyParentChanged()
    {
        if (IsCreated && !_isDestroying)
        {
            Call(static component => component.OnParentChanged());
        }
    }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{SceneObject.Path} ({GetType().Name})");
        }
    }
}
