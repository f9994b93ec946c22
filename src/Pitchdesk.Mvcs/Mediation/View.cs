using Pitchdesk.Engine;

namespace Pitchdesk.Mvcs;

/// <summary>
/// A component that draws and raises signals. Between its creation and its first enabling, or when its context starts
/// later than that, the nearest context above injects it and gives it its mediators.
/// </summary>
public abstract class View : Component
{
    private readonly List<Mediator> _mediators = [];

    /// <summary>The context that the view has registered with.</summary>
    public Context? RegisteredContext { get; private set; }

    /// <summary>Children go first, so that a mediator finds the views within its own ready.</summary>
    internal static void RegisterAll(SceneObject root)
    {
        var views = root.GetComponentsInChildren<View>();
        for (var i = views.Count - 1; i >= 0; i--)
        {
            Log.Guard(static view => view.RegisterWith(view.FindContextView()?.MappedContext), views[i]);
        }
    }

    internal void Adopt(Mediator mediator) => _mediators.Add(mediator);

    protected sealed override void OnTreeCreated()
    {
        if (RegisteredContext is null)
        {
            RegisterAll(SceneObject);
        }
    }

    protected override void OnParentChanged() => OnTreeCreated();

    // A view outside every context is served by the first one.
    protected override void OnStart()
    {
        if (RegisteredContext is null)
        {
            RegisterWith(FindContextView() is { } contextView ? contextView.MappedContext : Context.First);
        }
    }

    protected override void OnDestroy() => _mediators.ForEach(mediator => mediator.DestroyImmediate());

    private ContextView? FindContextView() => GetComponentInParent<ContextView>(includeInactive: true);

    private void RegisterWith(Context? context)
    {
        if (RegisteredContext is null && context is { IsRemoved: false } && IsCreated && SceneObject.ActiveInHierarchy)
        {
            RegisteredContext = context;
            context.Mediation.Mediate(this);
        }
    }
}
