using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>
/// A table of players in which one is always selected. All such tables share the last selected player, tab and sorted
/// column for as long as the game runs.
/// </summary>
public class FieldPlayerListView : ListView<FieldPlayerVO>
{
    private static FieldPlayerVO? _lastSelectedFieldPlayer;
    private static string? _lastSelectedTabName;
    private static string? _lastSelectedColumnName;
    private static bool _useLastColumnSortTwice;

    private FieldPlayerVO? _announced;

    static FieldPlayerListView() => Statics.OnReset(() =>
        (_lastSelectedFieldPlayer, _lastSelectedTabName, _lastSelectedColumnName, _useLastColumnSortTwice) = (null, null, null, false));

    public Signal<FieldPlayerVO> FieldPlayerSelected { get; } = new();

    /// <summary>Opens on the contracts when one is running out, unless the player has chosen a tab.</summary>
    public bool forceContractsTab { get; init; }

    /// <summary>The caption key of the column that sorts until the player has chosen one.</summary>
    public string defaultSortheaderText { get; init; } = "";

    /// <summary>Selects the remembered player again.</summary>
    public bool autoSelect { get; init; } = true;

    public override List<FieldPlayerVO>? Data
    {
        get => base.Data;
        set
        {
            if (autoSelect && list.Selected is null && value?.Find(player => player.Equals(_lastSelectedFieldPlayer)) is { } last)
            {
                list.Select(last);
            }

            base.Data = value;
        }
    }

    public static void SetLastUsedColumnSortName(string? column, bool isReversed) =>
        (_lastSelectedColumnName, _useLastColumnSortTwice) = (column, isReversed);

    /// <summary>Returns to the first tab.</summary>
    public void ResetLastSelectColumnName()
    {
        _lastSelectedTabName = configurations.FirstOrDefault()?.name;
        SetConfiguration(0);
    }

    public void OnChangeConfiguration(Toggle toggle)
    {
        if (toggle.Value)
        {
            SetConfiguration(_lastSelectedTabName = toggle.SceneObject.Name);
        }
    }

    protected override void OnCreate()
    {
        GetComponentInChildren<UIListHeader>()?.sortOrderRestore +=
            button => SetLastUsedColumnSortName(button.field, button.Order == SortOrder.DESC);
        foreach (var tab in GetComponentsInChildren<Toggle>().Where(toggle => IndexOf(toggle.SceneObject.Name) >= 0))
        {
            tab.OnChange.Add(() => OnChangeConfiguration(tab));
        }
    }

    protected override void OnStart()
    {
        list.GetSignal<UIListElementSelectedSignal>().AddListener(_ => OnFieldPlayerSelect());
        list.renderSignal.AddListener((_, _) => AnnounceChangedSelection());
        base.OnStart();
        SetConfiguration(_lastSelectedTabName ?? "");
        SortByColumn(defaultSortheaderText, SortOrder.ASC);
        SortByColumn(_lastSelectedColumnName ?? "", _useLastColumnSortTwice ? SortOrder.DESC : SortOrder.ASC);
    }

    private void OnFieldPlayerSelect()
    {
        _lastSelectedFieldPlayer = list.Selected;
        Announce(list.Selected);
    }

    // The list selects silently when it restores a player, or when the selected one has left.
    private void AnnounceChangedSelection()
    {
        var selected = list.Selected ?? _announced ?? Data?.FirstOrDefault();
        if (!ReferenceEquals(selected, _announced))
        {
            Announce(selected);
        }
    }

    private void Announce(FieldPlayerVO? player)
    {
        _announced = player;
        if (player is not null)
        {
            FieldPlayerSelected.Dispatch(player);
        }
    }
}
