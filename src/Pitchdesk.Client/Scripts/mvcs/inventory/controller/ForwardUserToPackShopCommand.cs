/*
 * Switches to the pack shop once the manager has no packs left, and does nothing while some
 * remain, so that he can go on opening them.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Leads from the last opened pack on to the pack shop.</summary>
public sealed class ForwardUserToPackShopCommand : Command
{
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;

    public override void Execute()
    {
        // OpenBoosterPackCommand takes a pack out of the inventory before opening it, so the pack
        // just confirmed no longer counts here.
        if (InventoryUtil.GetPackAmount(InventoryModel.MyInventory) == 0)
        {
            SwitchMenuSignal.Dispatch(new ContentChangeData
            {
                name = "Menu",
                screenTemplate = MenuUtil.LoadPrefab(Constants.PacksShopTemplateName),
                removeCurrentFromStack = true,
            });
        }
    }
}
