/*
 * Connects the training cards with the models and signals behind them. OnRegister first binds the
 * delegates through which cards ask for their state, then shows the current set and listens for
 * changes. Card actions leave as signals or are first turned into ids and prices; the models'
 * changes come back as signals that show the current set again. A held training takes its state
 * from the history, one not yet held from the selection.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.view;

/// <summary>Feeds the training cards, and turns what is done on them into selections, trainings and rerolls.</summary>
public sealed class TrainingListMediator : Mediator<TrainingListView>
{
    /// <summary>
    /// Copy of whether the UsedTraining trigger exists, renewed when the triggers are updated; it
    /// keeps the tutorial indicator hidden.
    /// </summary>
    private bool _userUsedTrainingFlag;

    [Inject] public ITrainingModel TrainingModel { get; set; } = null!;
    [Inject] public AddFieldPlayerToTrainingSlotSignal AddSignal { get; set; } = null!;
    [Inject] public RemoveFieldPlayerFromTrainingSlotSignal RemoveSignal { get; set; } = null!;
    [Inject] public ApplyTrainingSignal ApplyTrainingSignal { get; set; } = null!;
    [Inject] public TrainingSelectionUpdated TrainingSelectionUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingSetUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public ITrainingHistoryModel TrainingHistoryModel { get; set; } = null!;
    [Inject] public ITrainingSelectionModel TrainingSelectionModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public RerollTrainingSetSignal RerollTrainingSetSignal { get; set; } = null!;
    [Inject] public FieldPlayerSoldSignal FieldPlayerSoldSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingHistoryUpdatedSignal HistoryUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingSelectedSignal TrainingSelectedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public TrackTriggerSignal TrackTriggerSignal { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        _userUsedTrainingFlag = TriggerModel.Any(TriggerType.UsedTraining);
        // These bindings must precede the first Show: setting View.Data injects the cards from
        // this binder, and that happens once.
        var cards = View.InjectionBinder;
        cards.BindValue<TrainingRenderer.TrainingUsedStateProvider>(GetTrainingUsedState);
        cards.BindValue<TrainingRenderer.AssignedFieldPlayerProvider>(GetAssignedPlayers);
        cards.BindValue<TrainingRenderer.XpTierProvider>(TrainingModel.GetTrainingXpTier);
        cards.BindValue<TrainingRenderer.RerollPriceProvider>(GetRollPrice);
        // The binder is bound into itself, so that a card can ask for it as well.
        cards.BindValue(cards);
        cards.BindValue<FieldPlayerLevelProgressRenderer.LevelProgressProvider>(FieldPlayerModel.GetLevelProgress);
        cards.BindValue<InventoryItemAmountRender.ItemAmountProvider>(GetInventoryCount);

        Listen(View.AddToSlotSignal, OnAddedToSlot);
        Listen(View.RemoveFromSlotSignal, (fp, t, i, slot) => RemoveSignal.Dispatch(fp, (t, i), slot));
        Listen(UpdatedSignal, Show);
        // A set loaded before this mediator registered was announced too early for the listener
        // above, so it is fetched from the model. It may be null, which leaves the cards without
        // data.
        Show(TrainingModel.CurrentSet);
        Listen(View.StartTrainingSignal, OnStartTraining);
        Listen(View.RerollTrainingSignal, OnRerollTraining);
        Listen(View.FocusedOnTrainingSignal, TrainingSelectedSignal.Dispatch);
        // Neither a new selection nor a new history changes the set; showing it again makes the
        // cards take their data anew.
        Listen(TrainingSelectionUpdatedSignal, ShowCurrent);
        Listen(HistoryUpdatedSignal, _ => ShowCurrent());
        // Removal goes through the view, which knows the card and slot where the player stands and
        // sends a remove signal for each.
        Listen(FieldPlayerSoldSignal, (fp, _) => View.RemoveFieldPlayerFromTrainings(fp));
        Listen(FieldPlayerUpdatedSignal, fp =>
        {
            // An updated player leaves his slots only if he is injured at this moment; other
            // updates do not touch the selection.
            if (fp.IsInjured(GameTimer.Now))
            {
                View.RemoveFieldPlayerFromTrainings(fp);
            }
        });
        Listen(TriggersUpdatedSignal, _ =>
        {
            _userUsedTrainingFlag = TriggerModel.Any(TriggerType.UsedTraining);
            UpdateTutorialIndicator();
        });
    }

    public bool GetTrainingUsedState(TrainingVO t, int i) => HistoryEntry(t, i) is not null;

    /// <summary>
    /// A held training lists those who took part, by the ids in its history entry. Ids that no
    /// longer lead to a player are skipped, so three ids with one unknown give two players.
    /// Otherwise the selection's slots are returned, with null for empty ones, or null if there are
    /// none.
    /// </summary>
    public IReadOnlyList<FieldPlayerVO?>? GetAssignedPlayers(TrainingVO t, int i) =>
        HistoryEntry(t, i) is { } entry
            ? [.. entry.FieldPlayerIds.Select(id => FieldPlayerModel.GetById(new ObjectId(id))).OfType<FieldPlayerVO>()]
            : TrainingSelectionModel.Get(t, i);

    /// <summary>
    /// Read at each call, so a price loaded after registration is used.
    /// </summary>
    public int GetRollPrice() => (int)ConfigurationModel.TrainingConfiguration.rerollCost.Amount;

    public int GetInventoryCount(InventoryItemVO item) => InventoryModel.GetItemCount(PlayerModel.MyPlayer.id, item);

    /// <summary>
    /// The index tells twins apart: if the same training stands at 0 and 1 and the entry names
    /// index 1, only the second counts as held. Null without a history, a set or a match.
    /// </summary>
    private Generated.Tallis.Modules.Training.TrainingHistoryEntry? HistoryEntry(TrainingVO t, int i) =>
        TrainingHistoryModel.Current.EntryFor(TrainingModel.CurrentSet, t, i);

    private void ShowCurrent() => Show(TrainingModel.CurrentSet);

    private void Show(TrainingSetVO? set)
    {
        View.Data = set;
        UpdateTutorialIndicator();
    }

    /// <summary>
    /// Shown from the first placing of a player until a training has been used.
    /// </summary>
    private void UpdateTutorialIndicator() =>
        View.IsTutorialIndicatorShown = !_userUsedTrainingFlag && TriggerModel.Any(TriggerType.TrainingFirstPlayerPlaced);

    private void OnAddedToSlot(FieldPlayerVO fp, TrainingVO t, int i, int slot)
    {
        // Tracked before the indicator is refreshed, because the refresh looks this trigger up in
        // the trigger model.
        TrackTriggerSignal.Dispatch(new TriggerData { Type = TriggerType.TrainingFirstPlayerPlaced }, true);
        UpdateTutorialIndicator();
        AddSignal.Dispatch(fp, (t, i), slot);
    }

    private void OnStartTraining(TrainingVO t, int i)
    {
        // Without a slot list for this training there is nobody to send, and the click has no
        // effect.
        if (TrainingSelectionModel.Get(t, i) is not { Count: > 0 } selection)
        {
            return;
        }

        // Hidden at once, without waiting for the triggers' update to set the flag.
        View.IsTutorialIndicatorShown = false;
        // Empty slots are dropped and the rest sent as ids in slot order: player, null, player
        // becomes two ids.
        ApplyTrainingSignal.Dispatch($"{t.id}", i, [.. selection.OfType<FieldPlayerVO>().Select(fp => $"{fp.id}")]);
    }

    private void OnRerollTraining(TrainingVO t, int i, bool useVideo)
    {
        var cost = ConfigurationModel.TrainingConfiguration.rerollCost;
        // The video count is what RerollTrainingSetCommand goes by: 1 makes it skip the budget
        // check, while the currency pricing leaves the count unset.
        var pricing = useVideo
            ? new AdPricingVO { currency = CurrencyType.None, videoCount = 1 }
            : new AdPricingVO { currency = cost.Currency, amount = cost.Amount };

        // A video that is broken off rerolls nothing: the card comes back as it was.
        var invocation = new AdPricingActionInvocation(AdPricingAction.rerollTraining, pricing) { failedCallback = _ => ShowCurrent() };
        // Only the index is sent, not the training, since the service rerolls by place.
        RerollTrainingSetSignal.Dispatch(i, invocation);
    }
}
