/*
 * Extends the general player list for the squad screen. OnRegister supplies the list's elements
 * with the values they need and ties the list to the screen's signals. A selection in the list is
 * passed on through SelectFieldPlayerSignal, and changes to players, participation or inventory
 * redraw the list.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

/// <summary>The squad screen's list: whoever is selected in it is selected for the whole screen.</summary>
public sealed class SquadListMediator : FieldPlayerListMediator
{
    [Inject] public SelectFieldPlayerSignal SelectFieldPlayerSignal { get; set; } = null!;
    [Inject] public ResetTabsSignal ResetTabsSignal { get; set; } = null!;
    [Inject] public FieldPlayerParticipationUpdatedSignal FieldPlayerParticipationUpdatedSignal { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = (FieldPlayerListView)View;
        // The player is ignored because the highest level comes from the configuration and is the
        // same for all. It is read at each call, not fixed at registration.
        view.InjectionBinder.BindValue<Func<FieldPlayerVO, int>>(_ => FieldPlayerUtil.HighestLevel(ConfigurationModel.SquadConfig));
        // Lets an indicator ask whether the manager owns an item without knowing the inventory.
        view.InjectionBinder.BindValue<FieldPlayerActivatableSlotIndicator.HasRequiredItemDelegate>(
            item => InventoryModel.HasItem(PlayerModel.MyPlayer.id, item));
        Listen(ResetTabsSignal, view.ResetLastSelectColumnName);
        Listen(FieldPlayerParticipationUpdatedSignal, Refresh);

        // A new item may unlock someone's next skill.
        Listen(InventoryUpdatedSignal, _ => Refresh());
        Listen(view.FieldPlayerSelected, SelectFieldPlayerSignal.Dispatch);
    }

    protected override void OnFieldPlayerUpdated(FieldPlayerVO fieldPlayer) => Refresh();

    protected override void OnSquadUpdated(SquadVO squad)
    {
        base.OnSquadUpdated(squad);
        // The base class handles the new squad first. Whoever is selected after that is announced
        // again, so the rest of the screen follows the list; with nobody selected, nothing is
        // sent.
        if (View.list.Selected is { } selected)
        {
            SelectFieldPlayerSignal.Dispatch(selected);
        }
    }
}
