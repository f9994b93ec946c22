/*
 * Connects a side list's frame and signals to the inventory. When the frame reports new filters,
 * OnOpenList starts the fade-in, reads the player's stacks, filters them and passes them to the
 * subclass through Show. An item dropped on the indicator goes to the subclass's OnApplyItem. The
 * close signal, a menu change and the end of the tutorial all lead to CloseAndDestroy.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Fills a side list from the manager's inventory, and closes it when its screen or the tutorial ends.</summary>
public abstract class SideListMediator<TView> : Mediator<TView>
    where TView : class, IInventoryLeftView
{
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public CloseInventoryListSignal CloseInventoryListSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal TutorialFinishedSignal { get; set; } = null!;

    /// <summary>
    /// Read during OnRegister, so a later change of the value has no effect on a registered list.
    /// </summary>
    protected virtual bool CanBeClosedByHand => true;

    protected override void OnRegister()
    {
        Listen(CloseInventoryListSignal, View.CloseAndDestroy);
        Listen(MenuChangeStartedSignal, _ => View.CloseAndDestroy());
        Listen(TutorialFinishedSignal, _ => View.CloseAndDestroy());
        Listen(View.Frame.ChangeFilters, OnOpenList);
        Listen(View.Frame.indicator.applyItemSignal, OnApplyItem);
        if (CanBeClosedByHand)
        {
            // The buttons send the shared close signal, which comes back through the first
            // listener above and closes the view there.
            Listen(View.Frame.CloseList, CloseInventoryListSignal.Dispatch);
        }
    }

    /// <summary>
    /// Gets only the stacks that passed the configuration's filters; the fade-in has already begun.
    /// </summary>
    protected abstract void Show(InventoryMenuConfiguration configuration, List<List<InventoryItemInstanceVO>> owned);

    protected abstract void OnApplyItem(InventoryItemInstanceVO instance);

    protected void OnOpenList(InventoryMenuConfiguration configuration)
    {
        // Marks the frame as open and drops any pending fade-out action, so a list that was
        // closing is not destroyed while it is being refilled.
        View.Frame.ActivateInventoryList();
        var stacks = InventoryModel.GetStackedItemListByPlayerId(PlayerModel.MyPlayer.id);
        Show(configuration, InventoryUtil.FilterStackedItems(stacks, configuration.filter, configuration.skill,
            configuration.buildingType));
    }
}
