/*
 * Prepares the view's injection binder so that the rows of the list can receive shared objects. A
 * row dispatches the private consume signal with an item and its player, and the mediator passes
 * both to OnConsumeItem, where the subclass decides what happens.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Lets the rows of a player list open the inventory, know the manager's club and use an item on their player.</summary>
public abstract class AbstractFieldPlayerListMediator : Mediator<ListView<FieldPlayerVO>>
{
    /// <summary>
    /// Each mediator has its own signal, so an item used in one list does not reach the handler of
    /// another.
    /// </summary>
    private readonly Signal<InventoryItemInstanceVO, FieldPlayerVO> _consumeItemSignal = new();

    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        var rows = View.InjectionBinder;
        rows.BindValue(rows);
        rows.BindValue(OpenInventoryListSignal);
        rows.BindValue(_consumeItemSignal);
        // The club is bound as the object that MyClub gives at registration; the binding does not
        // look it up again later.
        rows.BindValue(ClubModel.MyClub);
        Listen(_consumeItemSignal, OnConsumeItem);
    }

    protected abstract void OnConsumeItem(InventoryItemInstanceVO itemInstance, FieldPlayerVO fieldPlayer);
}
