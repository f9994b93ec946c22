/*
 * Pushes budget, coins and pack count into the header when a signal reports a change, and answers
 * the header's clicks with a screen or a tracking event. The amounts are read afresh from the
 * models, so the signals serve only as a prompt, while the unread news count comes with its
 * signal. ChooseButtons sets the left button whenever a screen change starts.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Feeds the header from the budget, the inventory, the tutorial and the screen that is shown.</summary>
public sealed class HeaderViewMediator : Mediator<HeaderView>
{
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal TutorialFinishedSignal { get; set; } = null!;
    [Inject] public IngameNewsUnreadCountChangedSignal IngameNewsUnreadCountChangedSignal { get; set; } = null!;
    [Inject] public BoosterPacksBoughtSignal BoosterPacksBoughtSignal { get; set; } = null!;
    [Inject] public BoosterPackOpenedSignal BoosterPackOpenedSignal { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal BudgetTransactionsUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    /// <summary>
    /// Counted anew at each use, so the number shown and the choice in OpenPacks follow the
    /// inventory as it is at that moment.
    /// </summary>
    private int PackCount => InventoryModel.GetById(PlayerModel.MyPlayer.id).packs.Count;

    protected override void OnRegister()
    {
        Listen(InventoryUpdatedSignal, _ => ShowPacks());
        Listen(MenuChangeStartedSignal, ChooseButtons);
        Listen(PlayerUpdatedSignal, _ => View.TutorialMode = TutorialModel.MockDataMode);
        Listen(TutorialFinishedSignal, OnTutorialFinished);
        // Shop and help clicks are only tracked here, whereas the packs click opens a screen.
        Listen(View.goToShopSignal, () => Track("openShop"));
        Listen(View.helpClickedSignal, () => Track("activateHelp"));
        Listen(View.packsButtonClickedSignal, OpenPacks);
        Listen(IngameNewsUnreadCountChangedSignal, count => View.NewsUnreadCount = count);
        Listen(BoosterPacksBoughtSignal, ShowPacks);
        Listen(BoosterPackOpenedSignal, _ => ShowPacks());
        Listen(BudgetTransactionsUpdatedSignal, _ => ShowMoney());

        // The signals report later changes only, so the header is filled once by hand.
        ShowMoney();
        ShowPacks();
        HeaderUtil.ShowHeaderContainers(true);
    }

    private void ShowMoney()
    {
        View.SetCurrencies(BudgetModel.GetCurrentBudget(), BudgetModel.GetCurrentCoins());
        // Repeating this is cheap, because the view returns early when the mode has not changed.
        View.TutorialMode = TutorialModel.MockDataMode;
    }

    private void ShowPacks() => View.PacksUnopendCount = PackCount;

    private void OpenPacks()
    {
        // With 3 unopened packs the button leads to opening them, with 0 to the shop page for
        // packs.
        if (PackCount > 0)
        {
            View.ShowPacksOpenScreen();
        }
        else
        {
            View.ShowPacksShopScreen();
        }
    }

    private void ChooseButtons(ContentChangedData change)
    {
        // A setting on the screen's root wins over the default. Without one, or without a screen
        // object, a start menu gets the menu button and anything else the back button.
        if (change.menuObject?.GetComponent<IHeadlineButtonSetting>() is { } setting)
        {
            View.ShowButtons(setting.IsMenuButtonActive, setting.IsBackButtonActive);
        }
        else
        {
            View.ChangeBackButtonStatus(!change.isStartMenu);
        }
    }

    private void OnTutorialFinished(TutorialInstanceVO instance)
    {
        // Holds after the last sequence and also when the instance has no current sequence.
        // Between two sequences the header's interactivity stays as it is.
        if (instance.currentSequence?.nextSequence is null)
        {
            View.SetInteractable(true);
            ShowMoney();
        }

        // Stands outside the condition because the mode is checked after each finished sequence,
        // not just the last.
        View.TutorialMode = TutorialModel.MockDataMode;
    }

    private void Track(string action) =>
        TrackDesignEventSignal.DispatchPairs("behaviour", new("action", action), new("source", "headerButton"));
}
