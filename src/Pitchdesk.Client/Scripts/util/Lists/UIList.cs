using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// The scroll list. Beside a <see cref="UIListGrid"/> it keeps rows only for the items in the window and reuses them;
/// otherwise it has a row for every item. Either way it follows one selected item.
/// </summary>
public partial class UIList<T> : UIBaseList<T>, IUIList
{
    private readonly Stack<SceneObject> _cache = [];
    private int _firstIndex;
    private bool _hasShownItems;
    private int _windowHeight = -1;
    private bool _isResized;

    public event Action<SceneObject, int>? OnRecycleObject;

    public event Action<SceneObject, int>? OnSpawnObject;

    /// <summary>Off, the list leaves a scroll view above it alone.</summary>
    public bool scrollable { get; set; } = true;

    public Grid? grid { get; private set; }

    public UIListGrid? listGrid { get; private set; }

    public ScrollView? scrollView { get; private set; }

    public Panel? panel { get; private set; }

    public override void RenderList()
    {
        if (listGrid is null)
        {
            base.RenderList();
            return;
        }

        if (scrollView is { Movement: not ScrollMovement.Vertical and var movement })
        {
            throw new ArgumentException($"Cannot scroll {movement.ToString().ToLowerInvariant()} using a UIListGrid");
        }

        if (!CanRender)
        {
            return;
        }

        UpdateWindow();
        SetData();
        Relayout(scrollBack: false);
        if (setToFirstListElement && Selected is null)
        {
            SelectFirstRow();
        }

        renderSignal.Dispatch(Rows, GetElementCount());
    }

    /// <summary>Scrolling back goes to the remembered position, if there is one. The first items always do so.</summary>
    public override void Relayout(bool scrollBack)
    {
        scrollBack |= !_hasShownItems && GetElementCount() > 0;
        _hasShownItems |= GetElementCount() > 0;
        grid?.Reposition();
        PlaceRows();
        if (!scrollBack || scrollView is null)
        {
            return;
        }

        if (GetComponentInParent<ListScrollStateMemory>() is { } memory)
        {
            memory.Restore();
        }
        else
        {
            scrollView.ResetPosition();
        }
    }

    /// <summary>Scrolls the first item that matches into the window and gives its row; null when the list has none.</summary>
    public SceneObject? Reveal(Predicate<T> match)
    {
        var index = Source.FindIndex(match);
        if (index < 0 || scrollView is null)
        {
            return null;
        }

        // Beside a grid the row may not exist yet: jump near it first, so that it is made.
        if (listGrid is not null && panel is not null && RowOf(index) is null)
        {
            var hidden = Math.Max(1, Source.Count - (panel.Height / listGrid.cellHeight));
            scrollView.Amount = scrollView.Amount with { Y = Math.Clamp(index / hidden, 0, 1) };
        }

        if (RowOf(index) is { } row)
        {
            scrollView.Reveal(row, instant: true);
            return row;
        }

        return null;
    }

    private SceneObject? RowOf(int index) =>
        Rows.Find(row => row.GetComponent<IRenderer<T>>() is { } renderer && EqualityComparer<T>.Default.Equals(renderer.Data, Source[index]));

    protected override void OnCreate()
    {
        grid = GetComponent<Grid>();
        listGrid = GetComponent<UIListGrid>();
        scrollView = scrollable ? GetComponentInParent<ScrollView>() : null;
        panel = scrollView?.Panel ?? GetComponentInParent<Panel>();
        if (listGrid is not null)
        {
            listGrid.hideInactive = true;
            panel?.ClipMoved += OnScroll;
            scrollView?.LaidOut += OnLaidOut;
        }
    }

    protected override void OnDestroy()
    {
        panel?.ClipMoved -= OnScroll;
        scrollView?.LaidOut -= OnLaidOut;
        base.OnDestroy();
    }

    // A screen that is left, or kept hidden for its next showing, holds on to its rows in view, not to the spares that
    // scrolling or a shorter list left behind; scrolling makes them again as it needs them.
    protected override void OnDisable()
    {
        base.OnDisable();
        while (_cache.TryPop(out var spare))
        {
            spare.Destroy();
        }
    }

    protected override void SetData()
    {
        if (listGrid is null)
        {
            base.SetData();
            return;
        }

        if (Selected is not null && !Source.Contains(Selected))
        {
            Selected = Source.FirstOrDefault();
        }

        for (var i = 0; i < Rows.Count; i++)
        {
            Bind(Rows[i], _firstIndex + i);
        }
    }

    protected override SceneObject InstanciateObject(int index)
    {
        var row = base.InstanciateObject(index);
        if (grid is not null)
        {
            OnSpawnObject?.Invoke(row, index);
        }

        return row;
    }

    protected override void OnListElementCreated(SceneObject row, int index)
    {
        RunInitialisers(row);
        FollowSelectionOf(row, index);
        if (instantiateElementsViaCoroutine)
        {
            grid?.Reposition();
        }
    }

    protected override void OnAfterListElementCreated(SceneObject row, int index)
    {
        if (grid is not null)
        {
            OnSpawnObject?.Invoke(row, index);
        }
    }

    protected override void OnAllListElementsCreated()
    {
        GetComponent<CenterOnChild>()?.Recenter();
        if (setToFirstListElement)
        {
            SelectFirstRow();
        }
    }

    private void OnScroll(Panel moved)
    {
        // A window of another size is told before the rows under it have moved to fit it: they wait for the layout.
        if (scrollView is not null && _windowHeight >= 0 && moved.Height != _windowHeight)
        {
            _isResized = true;
            return;
        }

        FitWindow();
    }

    private void OnLaidOut()
    {
        if (_isResized)
        {
            _isResized = false;
            FitWindow();
        }
    }

    private void FitWindow()
    {
        if (CanRender && UpdateWindow())
        {
            PlaceRows();
        }
    }

    /// <summary>Recycles the rows that left the window and fills it up; true if any row came or went.</summary>
    private bool UpdateWindow()
    {
        var (top, bottom) = Window();
        var (first, end) = (Math.Max(0, (int)MathF.Floor(top)), Math.Min(Source.Count, (int)MathF.Ceiling(bottom)));
        var before = (_firstIndex, Rows.Count);
        while (Rows.Count > 0 && (_firstIndex + Rows.Count - 1 > bottom || _firstIndex + Rows.Count > Source.Count))
        {
            Recycle(Rows.Count - 1);
        }

        while (Rows.Count > 0 && _firstIndex < top - 1)
        {
            Recycle(0);
            _firstIndex++;
        }

        // After a jump nothing is left to go on from, and the rows in between must not be made.
        _firstIndex = Rows.Count == 0 ? first : _firstIndex;
        while (_firstIndex > first)
        {
            Spawn(--_firstIndex, place: 0);
        }

        while (_firstIndex + Rows.Count < end)
        {
            Spawn(_firstIndex + Rows.Count, Rows.Count);
        }

        return before != (_firstIndex, Rows.Count);
    }

    /// <summary>The window's edges, in rows from the start. Dragging past either end still counts as a full page.</summary>
    private (float Top, float Bottom) Window()
    {
        if (panel is null)
        {
            return (0, Source.Count);
        }

        _windowHeight = panel.Height;

        var origin = Vector2.Transform(Vector2.Zero, SceneObject.FlatLocalTo(panel.SceneObject));
        var (top, height) = ((origin.Y - panel.LocalRect.YMax) / listGrid!.cellHeight, panel.Height / listGrid.cellHeight);
        return (Math.Min(top, Source.Count - height), Math.Max(top + height, height));
    }

    private void Recycle(int place)
    {
        var row = Rows[place];
        Rows.RemoveAt(place);
        _cache.Push(row);
        OnRecycleObject?.Invoke(row, _firstIndex + place);
        row.GetComponent<UIListElementSelector>()?.Deselect(silent: true);
        row.SetActive(false);
    }

    private void Spawn(int index, int place)
    {
        var row = PopObject(index) ?? InstanciateObject(index);
        row.SiblingIndex = place == 0 ? 0 : SceneObject.Children.Count;
        Rows.Insert(place, row);
        DisableComponents(row);
        Bind(row, index);
        OnSpawnObject?.Invoke(row, index);
    }

    private SceneObject? PopObject(int index)
    {
        if (_cache.TryPop(out var row))
        {
            row.Name = RowName(index);
            row.SetActive(true);
            ResetInstancePosition(row);
        }

        return row;
    }

    private void Bind(SceneObject row, int index)
    {
        SetData(row, Source[index]);
        UpdateSelectedState(row, index);
    }

    private void PlaceRows()
    {
        if (listGrid is not null)
        {
            listGrid.preSpacing = listGrid.cellHeight * _firstIndex;
            listGrid.postSpacing = listGrid.cellHeight * (Source.Count - _firstIndex - Rows.Count);
            listGrid.Reposition();
        }
    }
}
