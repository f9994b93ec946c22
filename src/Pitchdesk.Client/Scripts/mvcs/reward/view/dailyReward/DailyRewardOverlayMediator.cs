/*
 * Connects the daily reward's pop-up with the signals outside it. On registering, it fills the
 * view's own binder, from which the view injects its components, and then listens for the outcome
 * of the collection. Success and failure both close the view, with a flag that decides whether an
 * effect is played.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>Collects the daily reward from its pop-up, and closes the pop-up whatever the answer.</summary>
public sealed class DailyRewardOverlayMediator : OverlayMediator<DailyRewardVO, DailyRewardOverlayView>
{
    [Inject] public CollectDailyRewardSignal CollectDailyRewardSignal { get; set; } = null!;
    [Inject] public CollectDailyRewardFailSignal CollectDailyRewardFailSignal { get; set; } = null!;
    [Inject] public CollectDailyRewardSuccessSignal CollectDailyRewardSuccessSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;

    public Card? GetCard(InventoryItemVO? item) => InventoryItemCardRenderer.FindMatchCard(ConfigurationModel.DeckConfig, item);

    protected override void OnRegister()
    {
        // Binding the existing instance lets the collect button inside the pop-up reach listeners
        // outside it. The binder must be filled before the view's first Render, which injects from
        // it.
        View.InjectionBinder.BindValue(CollectDailyRewardSignal);
        // One instance for this pop-up: the back of the card dispatches it and the front listens
        // to it.
        View.InjectionBinder.BindSingleton<RewardRevealedSignal>();
        MatchCardLookup.Bind(View.InjectionBinder, GetCard, ItemModel);
        Listen(CollectDailyRewardFailSignal, OnFail);
        Listen(CollectDailyRewardSuccessSignal, () => View.Close(collected: true));
        base.OnRegister();
    }

    private void OnFail()
    {
        Log.Error("Failed to collect daily reward");
        View.Close(collected: false);
    }
}
