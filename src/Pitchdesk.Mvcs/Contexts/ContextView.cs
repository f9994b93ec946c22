using Pitchdesk.Engine;

namespace Pitchdesk.Mvcs;

/// <summary>The component at the root of a scene or screen that starts its context and removes it again when destroyed.</summary>
public class ContextView : Component
{
    public Context? Context { get; private set; }

    /// <summary>The context once it has all its bindings; until then the views below wait.</summary>
    internal Context? MappedContext { get; private set; }

    /// <summary>Maps the context's bindings, mediates the active views below and launches it.</summary>
    public TContext StartContext<TContext>()
        where TContext : Context, new()
    {
        var context = MapContext(new TContext());
        SceneObject.CreateComponentsNow();
        View.RegisterAll(SceneObject);
        context.Launch();
        return context;
    }

    /// <summary>Maps the bindings and no more, for checking them.</summary>
    public TContext MapContext<TContext>(TContext context)
        where TContext : Context
    {
        if (Context is not null)
        {
            throw new InvalidOperationException($"{this} already has a context.");
        }

        Context = context;
        context.Map(this);
        MappedContext = context;
        return context;
    }

    protected sealed override void OnDestroy() => Context?.Remove();
}
