/*
 * Pairs tabs with column sets by position: a changed tab sets the table, and each update selects
 * the current set's tab.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>Ties the tabs below its object to a table's column sets, both ways.</summary>
internal sealed class ColumnSetTabs(ListView view) : Component
{
    private List<Toggle> _tabs = [];

    protected override void OnCreate()
    {
        _tabs = GetComponentsInChildren<Toggle>(includeInactive: true);
        foreach (var (index, tab) in _tabs.Index())
        {
            // A tab going off passes the current index, so it picks no other set.
            tab.OnChange.Add(() => view.SetConfiguration(tab.Value ? index : view.currentConfigurationIndex));
        }
    }

    /// <summary>
    /// Silent, so the handlers above don't run; an index without a tab is skipped.
    /// </summary>
    protected override void OnUpdate() => _tabs.ElementAtOrDefault(view.currentConfigurationIndex)?.Set(true, notify: false);
}
