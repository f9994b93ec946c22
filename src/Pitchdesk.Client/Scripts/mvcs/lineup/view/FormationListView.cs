/*
 * Shows the formations as a selectable list and reports the selection through its own signal.
 */
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The formations to choose from.</summary>
public sealed class FormationListView : ListView<FormationVO>
{
    public Signal<FormationVO?> FormationSelected { get; } = new();

    public void SelectFormation(FormationVO formation) => list.Select(formation);

    protected override void OnStart()
    {
        base.OnStart();
        // The signal's argument is ignored and the list is asked for its selection, which may be
        // null.
        list.GetSignal<UIListElementSelectedSignal>().AddListener(_ => FormationSelected.Dispatch(list.Selected));
    }
}
