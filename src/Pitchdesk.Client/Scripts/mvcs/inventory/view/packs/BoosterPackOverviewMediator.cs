/*
 * Feeds the overview with the local player's packs grouped by kind, and passes a picked pack on as
 * a request to open it. The view has hidden itself by the time an answer comes: success only
 * disables the header, while failure reloads the packs, shows the view and enables the header
 * again. Every refresh goes through the same handler, whether it comes from registration, an
 * inventory update or a failure.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Shows the player's packs, opens the one he picks, and brings the overview back when an opening fails.</summary>
public sealed class BoosterPackOverviewMediator : Mediator<BoosterPackOverviewView>
{
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public BoosterPackOpenedSignal BoosterPackOpenedSignal { get; set; } = null!;
    [Inject] public OpeningBoosterPackFailed OpeningBoosterPackFailed { get; set; } = null!;
    [Inject] public OpenBoosterPackSignal OpenBoosterPackSignal { get; set; } = null!;

    private InventoryVO? MyInventory => InventoryModel.GetById(PlayerModel.MyPlayer.id);

    protected override void OnRegister()
    {
        Listen(InventoryUpdatedSignal, OnInventoryUpdated);
        Listen(BoosterPackOpenedSignal, OnBoosterPackOpened);
        Listen(OpeningBoosterPackFailed, OnOpeningBoosterPackFailed);
        Listen(View.collectPackSignal, OnPackClicked);
        // The signal only tells of later updates, so the inventory that is already there is shown
        // now.
        OnInventoryUpdated(MyInventory);
    }

    private void OnInventoryUpdated(InventoryVO? inventory)
    {
        // Updates for another player's inventory are ignored; with no inventory yet, the view
        // keeps what it shows.
        if (inventory is null || inventory.id != PlayerModel.MyPlayer.id)
        {
            return;
        }

        // A kind without packs gets no key here; the view gives its renderer an empty list
        // instead.
        View.Data = inventory.packs
            .GroupBy(pack => pack.boosterPack.type)
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    private void OnPackClicked(BoosterPackInstanceVO pack) => OpenBoosterPackSignal.Dispatch(pack);

    private void OnBoosterPackOpened(BoosterPackInstanceVO pack) => HeaderUtil.DisableCompleteHeader();

    // A failed opening, or a pack that was no longer there, would otherwise leave an empty screen.
    private void OnOpeningBoosterPackFailed(BoosterPackInstanceVO pack)
    {
        // Data comes before showing, so the containers reappear with the current counts.
        OnInventoryUpdated(MyInventory);
        View.Show();
        HeaderUtil.EnableCompleteHeader();
    }
}
