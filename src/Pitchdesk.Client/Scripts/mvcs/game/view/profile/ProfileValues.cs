/*
 * Fills the profile view's own InjectionBinder with the club, the inventory signal, an ownership
 * test and the standard providers. FieldPlayerProfileView injects its cells from that binder in
 * OnStart, so BindCellValues has to run before then.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>What the cells of a profile are given, on any screen that shows one.</summary>
public static class ProfileValues
{
    public static void BindCellValues(
        this FieldPlayerProfileView view, ClubVO myClub, IConfigurationModel configuration, OpenInventoryListSignal openInventory,
        Func<InventoryItemVO, bool> ownsItem)
    {
        var cells = view.InjectionBinder;
        // The lambda turns the plain function into the delegate type named as the binding's key,
        // which keeps it apart from other functions of the same shape.
        cells.BindValue<FieldPlayerActivatableSlotIndicator.HasRequiredItemDelegate>(item => ownsItem(item));
        cells.BindValue(myClub);
        cells.BindValue(openInventory);
        cells.BindStandardProviders(configuration);
    }
}
