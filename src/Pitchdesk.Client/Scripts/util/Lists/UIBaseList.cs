using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A list of any item type, for components that only follow what it renders.</summary>
public abstract class UIBaseList : Component
{
    /// <summary>Raised after each full render with the rows and the number of items.</summary>
    public Signal<List<SceneObject>, int> renderSignal { get; } = new();

    public abstract int GetElementCount();

    public abstract List<SceneObject> GetRenderedElements();
}

/// <summary>Makes a row for every item, as a child of its object, and hands the item to the row's renderers.</summary>
public partial class UIBaseList<T> : UIBaseList, IRenderer<List<T>>
{
    private List<T>? _data;
    private List<T>? _sortedData;
    private IInjectionBinder? _injectionBinder;
    private Routine? _creation;

    public delegate SceneObject CreateListElement(SceneObject parent);

    public CreateListElement? createListElement { get; set; }

    /// <summary>On, renderers anywhere in a row get its item; off, only those on the row object itself.</summary>
    public bool renderNestedChildren { get; set; }

    /// <summary>On, missing rows are made one a frame.</summary>
    public bool instantiateElementsViaCoroutine { get; set; } = true;

    /// <summary>Setting it does not sort; the next data will follow it.</summary>
    public virtual IComparer<T>? Comparer { get; set; }

    /// <summary>Feeds the rows' <see cref="IInjectableListElement"/> parts. Until it is first read, nothing is injected.</summary>
    public IInjectionBinder InjectionBinder => _injectionBinder ??= new InjectionBinder();

    /// <summary>The caller's list, which is read and never changed.</summary>
    public virtual List<T>? Data
    {
        get => _data;
        set
        {
            _data = value;
            _sortedData = Comparer is null || value is null ? null : [.. value.Order(Comparer)];
            RenderList();
        }
    }

    /// <summary>The rows in use, in display order.</summary>
    protected List<SceneObject> Rows { get; } = [];

    /// <summary>The items in display order.</summary>
    protected List<T> Source => _sortedData ?? _data ?? [];

    protected bool CanRender => !IsDestroyed && IsStarted && SceneObject.ActiveInHierarchy && _data is not null;

    public override int GetElementCount() => _data?.Count ?? 0;

    public override List<SceneObject> GetRenderedElements() => Rows;

    public SceneObject? GetElement(T item) =>
        Rows.Find(row => row.GetComponent<IRenderer<T>>() is { } renderer && ReferenceEquals(renderer.Data, item));

    public virtual void RenderList()
    {
        if (!CanRender)
        {
            return;
        }

        var initialCount = Rows.Count;
        StopRoutine(_creation);
        DestroyRowsBeyond(Source.Count);
        if (instantiateElementsViaCoroutine)
        {
            _creation = StartRoutine(CreateRowByRow(initialCount));
            return;
        }

        while (Rows.Count < Source.Count)
        {
            Rows.Add(InstanciateObject(Rows.Count));
        }

        SetData();
        FinishRender(initialCount);
        OnAllListElementsCreated();
    }

    public virtual void Relayout(bool scrollBack)
    {
    }

    /// <summary>Unless it restores, sorting by the current comparer again reverses the order.</summary>
    public virtual void Sort(IComparer<T> comparer, bool restore = false)
    {
        Comparer = comparer == Comparer && !restore ? new InverseComparer<T>(comparer) : comparer;
        if (_data is not null)
        {
            _sortedData = [.. Source.Order(Comparer)];
            RenderList();
        }
    }

    public virtual void Sort(IComparer<T> comparer, SortOrder sortOrder) =>
        Sort(new DirectionalComparer<T>(comparer, sortOrder), restore: false);

    /// <summary>Destroys every row; a list that has data builds them anew.</summary>
    public void Clear() => RemoveObjectsFromList(0);

    public void RemoveObjectsFromList() => RemoveObjectsFromList(GetElementCount());

    public void RemoveObjectsFromList(int length)
    {
        if (Rows.Count > length)
        {
            DestroyRowsBeyond(length);
            RenderList();
        }
    }

    public virtual void Inject(SceneObject row)
    {
        if (_injectionBinder is not null)
        {
            row.GetComponentsInChildren<IInjectableListElement>().InjectAll(_injectionBinder);
        }
    }

    protected override void OnStart() => RenderList();

    protected override void OnEnable()
    {
        if (IsStarted)
        {
            StartRoutine(RenderNextFrame());
        }
    }

    /// <summary>Makes a row that is not bound to its item yet.</summary>
    protected virtual SceneObject InstanciateObject(int index)
    {
        var row = CreateRow(index);
        OnListElementCreated(row, index);
        return row;
    }

    protected virtual void ResetInstancePosition(SceneObject row)
    {
        (row.LocalPosition, row.LocalRotation, row.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        row.Layer = SceneObject.Layer;
    }

    protected virtual void SetData()
    {
        foreach (var (row, item) in Rows.Zip(Source))
        {
            SetData(row, item);
        }
    }

    protected virtual void SetData(SceneObject row, T item)
    {
        // Rows are bound as they scroll into view.
        var renderers = ScratchList<IRenderer<T>>.Take();
        try
        {
            if (renderNestedChildren)
            {
                row.CollectComponentsInChildren(renderers, includeInactive: true);
            }
            else
            {
                row.CollectComponents(renderers);
            }

            foreach (var renderer in renderers)
            {
                SetData(renderer, item);
            }
        }
        finally
        {
            ScratchList<IRenderer<T>>.Return(renderers);
        }
    }

    protected virtual void SetData(IRenderer<T> renderer, T item)
    {
        if (renderer is Component { IsActiveAndEnabled: true })
        {
            renderer.Data = item;
        }
    }

    protected virtual void OnListElementCreated(SceneObject row, int index)
    {
    }

    /// <summary>Called a frame after a row was made, when rows are made one a frame.</summary>
    protected virtual void OnAfterListElementCreated(SceneObject row, int index)
    {
    }

    protected virtual void OnAllListElementsCreated()
    {
    }

    protected virtual void OnDestroyListElement(SceneObject row)
    {
    }

    // A row of a list of lists is named after what the inner lists hold.
    private static readonly string RowPrefix = typeof(T).IsGenericType ? typeof(T).GetGenericArguments()[0].Name : typeof(T).Name;

    protected static string RowName(int index) => $"{RowPrefix}_{index}";

    private SceneObject CreateRow(int index, bool keepsTemplateName = false)
    {
        var row = createListElement?.Invoke(SceneObject) ?? throw new InvalidOperationException($"{this} has no row factory.");
        row.Name = keepsTemplateName ? $"{row.Name}_{index}" : RowName(index);
        Inject(row);
        ResetInstancePosition(row);
        ForEachProvider(row, (collector, provider) => collector.Add(provider));
        return row;
    }

    private IEnumerator CreateRowByRow(int initialCount)
    {
        SetData();
        for (var index = Rows.Count; index < Source.Count; index++)
        {
            var row = CreateRow(index, keepsTemplateName: true);
            Rows.Add(row);
            SetData(row, Source[index]);
            OnListElementCreated(row, index);
            yield return null;
            OnAfterListElementCreated(row, index);
        }

        FinishRender(initialCount);
        yield return null;
        OnAllListElementsCreated();
    }

    private void FinishRender(int initialCount)
    {
        if (Rows.Count != initialCount)
        {
            Relayout(scrollBack: true);
        }

        renderSignal.Dispatch(Rows, GetElementCount());
    }

    private void DestroyRowsBeyond(int length)
    {
        while (Rows.Count > length)
        {
            var row = Rows[^1];
            ForEachProvider(row, (collector, provider) => collector.Remove(provider));
            OnDestroyListElement(row);
            Rows.RemoveAt(Rows.Count - 1);
            row.Inactive().Destroy();
        }
    }

    private IEnumerator RenderNextFrame()
    {
        yield return null;
        RenderList();
    }
}
