/*
 * Shows the rows and remembers the chosen sorting. OnStart hooks OnSort to the sort buttons;
 * OnSort works out the new order, sorts the rows at hand and then tells the mediator, which
 * requests new totals.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.view;

/// <summary>The own players' league totals. Choosing a column asks for fresh ones.</summary>
public sealed class FieldPlayerStatisticListView : ListView<FieldPlayerLeagueStatisticVO>
{
    public int Limit { get; init; } = 50;

    public SortingVO Sorting { get; private set; } = new("strengthLast", SortOrder.DESC);

    public Signal<string, SortOrder> sortSignal { get; } = new();

    protected override void OnStart()
    {
        base.OnStart();
        // Buttons that are hidden at the start are hooked as well.
        foreach (var button in GetComponentsInChildren<UISortButton>(includeInactive: true))
        {
            button.onSort += OnSort;
        }
    }

    /// <summary>
    /// A first click on a column sorts it downwards, a second upwards, a third downwards again.
    /// Buttons without a field, or with a comparer for other rows, are ignored.
    /// </summary>
    private void OnSort(UISortButton button)
    {
        if (button is not { field: { Length: > 0 } column, comparer: IComparer<FieldPlayerLeagueStatisticVO> comparer })
        {
            return;
        }

        // The most goals come first, so a new column starts at its top.
        Sorting = new SortingVO(column, Sorting.Field == column && Sorting.Order == SortOrder.DESC ? SortOrder.ASC : SortOrder.DESC);
        list.Sort(comparer, Sorting.Order);
        // Comes after Sorting is set, because the mediator reads that property and not the
        // arguments.
        sortSignal.Dispatch(Sorting.Field, Sorting.Order);
    }
}
