using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

public static partial class Kit
{
    private const float StripeOpacity = 0.28f;

    private static readonly Template Stripe = new("Stripe", () => Shape("Stripe", Palette.Line).Translucent(StripeOpacity));
    private static readonly Template ColumnHead = new("ColumnHead", BuildColumnHead);

    /// <summary>
    /// A recycling table that fills a <see cref="ListCard"/>: tabs if there are several column sets, a sorting header,
    /// striped rows, a spinner until the view has data and a sentence when that is empty. The name keys its memories.
    /// </summary>
    public static SceneObject Table<T>(string name, ListView<T> view, string emptyKey, params ListViewConfiguration[] columnSets) =>
        Table(name, view, new UIList<T>(), emptyKey, columnSets);

    public static SceneObject Table<T>(
        string name, ListView<T> view, UIList<T> list, string emptyKey, params ListViewConfiguration[] columnSets) =>
        Table(name, view, list, emptyKey, out _, columnSets);

    /// <summary>Also hands out the scroll view of the rows, for a drag that reaches them from elsewhere.</summary>
    public static SceneObject Table<T>(
        string name, ListView<T> view, UIList<T> list, string emptyKey, out ScrollView body, params ListViewConfiguration[] columnSets)
    {
        view.listElementPrefab ??= new Template("Row", () => TableRow());
        view.configurations = [.. columnSets];
        (view.listElementHeight, view.verticalSpacing, view.columnSpacing) = (0, 0, new ColumnSpacing(Gap.Large, Gap.Small));

        var table = Column(Gap.None).Named(name).Flex().With(view);
        if (columnSets.Length > 1 && view.configurationSwitchContainer is null)
        {
            table.Add(Tabs("ColumnSets", columnSets.Select(set => Tab(set.name, set.LabelKey, out _))).With(new ColumnSetTabs(view)));
        }

        if (columnSets.Length > 0)
        {
            table.Add(Area("Header").Height(Metrics.ControlHeight - Gap.Tiny).With(new UIListHeader()));
        }

        var waiting = Spinner().Pin(Pivot.Center);
        var empty = EmptyState("Empty", "tray-remove", emptyKey).Fill().Inactive();
        var rows = Area("Rows").Origin(Pivot.TopLeft).With(
            new UIListGrid { cellHeight = Metrics.RowHeight },
            list,
            new UIAlternatingListBackground { backgroundPrefab = Stripe },
            new ListPlaceholder { Waiting = waiting, Empty = empty });
        return table.Add(List("Body", out body, rows).Add(waiting, empty));
    }

    /// <summary>A table's row, which a click selects. Content is for a table without columns.</summary>
    public static SceneObject TableRow(params IEnumerable<SceneObject> content) =>
        PlainTableRow(content).Selectable(out _).With(new UIListElementSelector());

    /// <summary>A table's row that cannot be selected.</summary>
    public static SceneObject PlainTableRow(params IEnumerable<SceneObject> content) =>
        ListRow("Row", content).Translucent(0).With(new UIListElement());

    /// <summary>Its tab reads the text "list_selection_button_label_" + the name in lower case.</summary>
    public static ListViewConfiguration ColumnSet(string name, params TableColumn[] columns) => new()
    {
        name = name,
        propertyRenderer = [.. columns.Select(column => column.Cell)],
        sizes = [.. columns.Select(column => column.Size)],
        sortableFlags = [.. columns.Select(column => column.Sortable)],
    };

    /// <summary>
    /// A column of a relative width, named after its caption's key; null for no caption. Every renderer of the item
    /// type in the cell gets the row's item, and the first comparer in it sorts.
    /// </summary>
    public static TableColumn TableColumn(string? captionKey, float size, Func<SceneObject> cell) =>
        new(new Template($"{captionKey}_cell", () => Row(Gap.Small, cell())
            .With(new UiListHeaderColumFactory { prefab = ColumnHead, label = captionKey, field = captionKey })),
            size,
            Sortable: captionKey is not null);

    /// <summary>A column of plain text, which sorts if it is told by what.</summary>
    public static TableColumn TextColumn<T>(
        string? captionKey, float size, Func<T, string> text, Func<T, IComparable>? sortBy = null, TextLook? look = null) =>
        TableColumn(captionKey, size, () =>
        {
            var cell = Label("Text", out var label, look).Flex().Shows<T>(item => label.Text = text(item));
            return sortBy is null ? cell : cell.SortsBy(sortBy);
        });

    private static SceneObject BuildColumnHead()
    {
        var sort = new UISortButton();
        var head = Row(Gap.None,
                Label("Caption", out var caption, Typography.ColumnHead).With(new UIExtendedLocalize()),
                Sprite("Arrow", out var arrow, Gap.Medium, "arrow-up").Inactive())
            .Clickable(out var button)
            .With(sort, new SortLook(sort, caption, arrow));
        button.OnClick.Add(sort.Sort);
        return head;
    }
}
