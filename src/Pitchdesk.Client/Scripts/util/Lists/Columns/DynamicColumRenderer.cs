using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Lays objects out side by side across its widget, by relative widths.</summary>
public class DynamicColumRenderer : Component
{
    public List<float> sizes { get; protected set; } = [];

    public List<SceneObject> instances { get; private set; } = [];

    public ColumnSpacing spacing { get; set; }

    /// <summary>Raised after every layout, for decorations that follow the column edges.</summary>
    public Signal UpdateSignal { get; } = new();

    public void SetInstances(List<SceneObject> instances) => this.instances = instances;

    public void AddInstance(SceneObject instance, float size = 1)
    {
        instances.Add(instance);
        sizes.Add(size);
    }

    public void SetDefaultSizes() => sizes = [.. instances.Select(_ => 1f)];

    public void Adjust()
    {
        if (sizes.Count != instances.Count)
        {
            SetDefaultSizes();
        }

        if (sizes.Sum() > 0)
        {
            spacing.Spread(instances, sizes);
            UpdateSignal.Dispatch();
        }
    }
}

/// <summary>Builds a row's cells from the column templates, and hands the row's item to the renderers in them.</summary>
public class DynamicColumRenderer<T> : DynamicColumRenderer, IRenderer<T>
{
    private static readonly Type ConcreteType =
        typeof(DynamicColumRenderer).Assembly.GetTypes().FirstOrDefault(type => type.BaseType == typeof(DynamicColumRenderer<T>))
        ?? typeof(DynamicColumRenderer<T>);

    private bool _hasRendered;

    public List<Template> propertyRenderer { get; private set; } = [];

    public virtual T? Data
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                Render();
            }
        }
    }

    /// <summary>The subclass that is declared for the item type; this class itself if there is none.</summary>
    public static Type GetConcreteImplementation() => ConcreteType;

    /// <summary>Cells whose template is also among the new ones are kept.</summary>
    public void SetConfiguration(List<Template> templates, List<float> sizes)
    {
        (propertyRenderer, this.sizes) = (templates, sizes);
        List<SceneObject> pool = [.. instances];
        Init(pool);
        pool.ForEach(unused => unused.Inactive().Destroy());
        Adjust();
    }

    public virtual void Render() => RenderCells(Data);

    protected override void OnStart()
    {
        if (Data is not null && !_hasRendered)
        {
            Render();
        }
    }

    /// <summary>A subclass also calls this with a part of its item, so that the part's own cells can be used.</summary>
    protected void RenderCells<TItem>(TItem? item)
    {
        _hasRendered = true;
        var renderers = ScratchList<IRenderer<TItem>>.Take();
        try
        {
            foreach (var cell in instances)
            {
                cell.CollectComponentsInChildren(renderers, includeInactive: true);
                foreach (var renderer in renderers)
                {
                    renderer.Data = item;
                }

                renderers.Clear();
            }
        }
        finally
        {
            ScratchList<IRenderer<TItem>>.Return(renderers);
        }
    }

    private void Init(List<SceneObject> pool)
    {
        instances.Clear();
        foreach (var template in propertyRenderer)
        {
            var cell = pool.Find(kept => kept.Template == template) ?? template.Instantiate(SceneObject);
            pool.Remove(cell);
            cell.Layer = SceneObject.Layer;
            instances.Add(cell);
        }
    }
}
