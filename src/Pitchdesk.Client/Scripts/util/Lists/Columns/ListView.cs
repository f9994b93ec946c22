/*
 * Shows items as a table whose columns can be switched between named sets. The base class holds
 * the settings and the chosen index without knowing the item type; the generic class applies them
 * to the list, its rows and the header. Until OnStart has run, data and index are only stored, so
 * callers may set them in any order. From then on a change of set passes through
 * SetConfigurationIndex, which rebuilds the existing rows, while CreateListElement gives new rows
 * the current set.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A table of any item type: its column sets, and the memories on its object that outlive the screen.</summary>
public abstract class ListView : View, ITweenOutListener
{
    /// <summary>The row height as a share of the view's; 0 leaves the grid's alone.</summary>
    public float listElementHeight { get; set; } = 0.125f;

    /// <summary>The row width as a share of the view's; 0 leaves the grid's alone.</summary>
    public float listElementWidth { get; set; }

    public int verticalSpacing { get; set; } = 10;

    public ColumnSpacing columnSpacing { get; set; }

    /// <summary>Holds a button that steps through the column sets, and its localised label.</summary>
    public SceneObject? configurationSwitchContainer { get; set; }

    public Template? listElementPrefab { get; set; }

    public List<ListViewConfiguration> configurations { get; set; } = [];

    public List<string> disabledComponents { get; set; } = [];

    /// <summary>
    /// Stays -1 until a set is chosen, which CurrentConfiguration and OnStart treat as the first
    /// set.
    /// </summary>
    public int currentConfigurationIndex { get; protected set; } = -1;

    /// <summary>
    /// Null when there are no sets or the index lies beyond the last one.
    /// </summary>
    public ListViewConfiguration? CurrentConfiguration => configurations.ElementAtOrDefault(Math.Max(0, currentConfigurationIndex));

    protected List<IListStateMemory> Memories => GetComponents<IListStateMemory>();

    public void SetConfiguration(string name)
    {
        // An unknown name is ignored here, whereas ChangeConfiguration throws.
        if (IndexOf(name) is >= 0 and var index)
        {
            SetConfiguration(index);
        }
    }

    public void SetConfiguration(int index) => SetConfigurationIndex(index, force: false);

    public abstract void SetConfigurationIndex(int index, bool force);

    /// <summary>Remembers when the player goes deeper, and forgets when the player goes back.</summary>
    public void OnTweenOutStarted(int direction) =>
        Memories.ForEach(direction < 0 ? memory => memory.Forget() : memory => memory.Remember());

    public Vector2 GetViewSize() => GetComponentInParent<Widget>()?.Size ?? Vector2.Zero;

    protected int IndexOf(string name) => configurations.FindIndex(configuration => configuration.name == name);
}

/// <summary>The view of a table: it gives the list below it its rows, and the rows and the header their columns.</summary>
public class ListView<T> : ListView, IRenderer<List<T>>
{
    private UIExtendedLocalize? _configurationSwitchLabel;
    /// <summary>
    /// The set that the switch button last asked for. It moves on at the click, before the set is
    /// applied, so with three sets two quick clicks from 0 ask for 1 and then 2.
    /// </summary>
    private int _configurationIndex;
    /// <summary>
    /// Set once the memories have restored; before that, neither data nor columns reach the list.
    /// </summary>
    private bool _isReady;

    /// <summary>Played out and back in around an animated switch.</summary>
    public Tween? switchConfigurationTween { get; set; }

    public UIListHeader? header { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept; while nothing is found, each access searches again.
    /// </summary>
    public UIList<T> list => field ??= GetComponentInChildren<UIList<T>>(includeInactive: true)!;

    public IInjectionBinder InjectionBinder => list.InjectionBinder;

    public virtual List<T>? Data
    {
        get;
        set
        {
            field = value;
            if (_isReady)
            {
                list.Data = value;
            }
        }
    }

    public override void SetConfigurationIndex(int index, bool force)
    {
        if (index == currentConfigurationIndex && !force)
        {
            return;
        }

        // Stored even before the view is ready, so that a set chosen early, for instance by a
        // memory during Restore, is the one OnStart applies.
        currentConfigurationIndex = _configurationIndex = index;
        if (!_isReady || configurations.ElementAtOrDefault(index) is not { } configuration)
        {
            return;
        }

        // Includes inactive rows, since a recycled row would otherwise come back with the columns
        // of the former set.
        foreach (var columns in list.GetComponentsInChildren<DynamicColumRenderer<T>>(includeInactive: true))
        {
            columns.SetConfiguration(configuration.propertyRenderer, configuration.sizes);
            // The new set may have created new cells, which need their dependencies before they
            // render.
            list.Inject(columns.SceneObject, ignoreDisabledComponents: true);

            // A recycled row is rendered when it is used again.
            if (columns.IsActiveAndEnabled && columns.Data is not null)
            {
                columns.Render();
            }
        }

        header?.SetConfiguration(configuration.propertyRenderer, configuration.sizes, configuration.sortableFlags, list);
        _configurationSwitchLabel?.Localize(configuration.LabelKey);
        Memories.ForEach(memory => memory.Remember());
    }

    public void ChangeConfiguration(string configurationName) => StartSwitchConfiguration(
        string.IsNullOrEmpty(configurationName) ? throw new ArgumentException("configurationName must not be empty")
        : IndexOf(configurationName) is >= 0 and var index ? index
        : throw new ArgumentException($"{configurationName} is invalid"));

    /// <summary>
    /// Steps round: with three sets, 0, 1, 2 and then 0 again. The lower bound of 1 avoids a
    /// division by zero when there are no sets.
    /// </summary>
    public void OnSelectionButtonClick() =>
        StartSwitchConfiguration(_configurationIndex = (_configurationIndex + 1) % Math.Max(1, configurations.Count));

    public void StartSwitchConfiguration(int index) =>
        TweenUtil.TweenData(switchConfigurationTween, forward: false, () => SetConfiguration(index));

    /// <summary>Sorts by the column with that field, in whichever set it is; does nothing if there is none.</summary>
    public void SortByColumn(string field, SortOrder order)
    {
        // Searches the column templates instead of the built cells, so a column can be sorted by
        // even while its set is not showing.
        var cell = configurations.SelectMany(set => set.propertyRenderer)
            .Select(column => column.Prototype)
            .FirstOrDefault(cell => cell.GetComponent<UiListHeaderColumFactory>()?.field == field);
        if (cell?.GetComponentInChildren<IComparer<T>>() is { } comparer)
        {
            // The comparer sits on the template's prototype, which no row has injected, so it gets
            // its dependencies here.
            list.Inject(cell, ignoreDisabledComponents: true);
            list.Sort(order == SortOrder.DESC ? new InverseComparer<T>(comparer) : comparer, restore: true);
        }
    }

    public void SetListElementSize()
    {
        // A view without a size yet leaves the grid as it is, since a share of zero would collapse
        // the rows.
        var size = GetViewSize();
        if (listElementHeight > 0 && size.Y > 0)
        {
            // With a share of 0.125, a height of 1000 and a spacing of 10, this is 0.125 * 1010 =
            // 126.25, rounded to 126.
            var height = MathF.Round(listElementHeight * (size.Y + verticalSpacing));
            list.GetComponent<Grid>()?.CellHeight = height;
            list.GetComponent<UIListGrid>()?.cellHeight = height;
        }

        if (listElementWidth > 0 && size.X > 0)
        {
            list.GetComponent<Grid>()?.CellWidth = size.X * listElementWidth;
            list.GetComponent<UIListGrid>()?.cellWidth = size.X * listElementWidth;
        }
    }

    public virtual SceneObject CreateListElement(SceneObject parent)
    {
        var row = listElementPrefab?.Build() ?? throw new InvalidOperationException($"{this} has no row template.");
        if (CurrentConfiguration is { propertyRenderer.Count: > 0 } configuration)
        {
            // A renderer already on the row template wins; otherwise the subclass declared for the
            // item type is added, so that its own Render is used.
            var columns = row.GetComponent<DynamicColumRenderer<T>>()
                ?? row.AddComponent(
                    (DynamicColumRenderer<T>)Activator.CreateInstance(DynamicColumRenderer<T>.GetConcreteImplementation())!);
            // Must precede SetConfiguration, which lays the cells out with this spacing.
            columns.spacing = columnSpacing;
            columns.SetConfiguration(configuration.propertyRenderer, configuration.sizes);
        }

        return row.AttachTo(parent);
    }

    protected override void OnStart()
    {
        if (list is null)
        {
            Log.Error($"No UIList of {typeof(T).Name} Found ");
            return;
        }

        // Size, disabled components and the row factory must be in place before the list gets its
        // data in the last step, because rows are built from them. The header and the switch label
        // are found before the first set is applied, since applying it fills both.
        SetListElementSize();
        list.disabledComponents = disabledComponents;
        list.createListElement = CreateListElement;
        header = GetComponentInChildren<UIListHeader>();
        header?.spacing = columnSpacing;
        ConnectConfigurationSwitch();

        // Nothing is applied before all memories have restored, or the first would overwrite what the others hold.
        Memories.ForEach(memory => memory.Restore());
        _isReady = true;
        // Forced, because a restored or preset index already equals the current one and would
        // otherwise be skipped without building any columns.
        SetConfigurationIndex(Math.Max(0, currentConfigurationIndex), force: true);
        base.OnStart();
        // Data set on this view before the start wins; if there is none, the list keeps what it
        // was given directly.
        list.Data = Data ?? list.Data;
    }

    private void ConnectConfigurationSwitch()
    {
        if (configurationSwitchContainer?.GetComponentInChildren<Button>() is { } button)
        {
            button.OnClick.Add(OnSelectionButtonClick);
            _configurationSwitchLabel = configurationSwitchContainer.GetComponentInChildren<UIExtendedLocalize>();
        }
        else if (configurationSwitchContainer is not null)
        {
            Log.Warning("Possibly misconfigured configuration switch");
        }
    }
}
