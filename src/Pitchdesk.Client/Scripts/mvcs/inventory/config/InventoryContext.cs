/*
 * Wires the inventory screen: its views get mediators, and the sell and fuse signals each run a
 * command. The category to show comes in as context data and is passed on through
 * SetInventoryFilterSignal, which has no command here.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.controller;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.view;

namespace com.brambleworks.pitchdesk.mvcs.inventory.config;

/// <summary>The inventory: every item by category, to sell and fuse. Its data is the category to show first.</summary>
public sealed class InventoryContext : MenuContext
{
    public override void Launch()
    {
        // Data that is null or not an InventoryItemFilter selects boost. The signal is looked up
        // only when the callback runs, and without a receiver component no filter is dispatched
        // from here.
        ContextView.GetComponent<ContextDataReciever>()?.SetDataCallback(data =>
            Get<SetInventoryFilterSignal>().Dispatch(data as InventoryItemFilter? ?? InventoryItemFilter.boost));
        base.Launch();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<InventoryItemListView, InventoryItemListMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<SellItemSignal>();
        Local.BindSingleton<FuseItemsSignal>();
        Local.BindSingleton<SetInventoryFilterSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<SellItemSignal>().To<SellItemCommand>();
        Commands.Bind<FuseItemsSignal>().To<FuseItemsCommand>();
    }
}
