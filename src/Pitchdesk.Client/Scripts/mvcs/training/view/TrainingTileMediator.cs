/*
 * Keeps the number on the training tile up to date. OnRegister subscribes to changes of the set,
 * the history, the config and the inventory, and draws once itself so that the tile is filled
 * before the first signal. Each signal leads to Refresh, which recounts from the models and
 * ignores the signal's payload, so no count is stored here.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.view;

/// <summary>Counts the trainings of the set that are not held yet and whose items are at hand.</summary>
public sealed class TrainingTileMediator : Mediator<TrainingTileView>
{
    [Inject] public TrainingSetUpdatedSignal TrainingSetUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingHistoryUpdatedSignal TrainingHistoryUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingConfigUpdatedSignal TrainingConfigUpdatedSignal { get; set; } = null!;
    [Inject] public ITrainingModel TrainingModel { get; set; } = null!;
    [Inject] public ITrainingHistoryModel TrainingHistoryModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(TrainingSetUpdatedSignal, _ => Refresh());
        Listen(TrainingHistoryUpdatedSignal, _ => Refresh());
        Listen(TrainingConfigUpdatedSignal, Refresh);
        Listen(InventoryUpdatedSignal, _ => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        // Without a current set there is nothing to start, so the tile shows 0.
        if (TrainingModel.CurrentSet is not { } set)
        {
            View.Render(0);
            return;
        }

        // The index must be the position in the whole set, so the history filter runs first. Each
        // training is checked alone against the inventory: two trainings that need the same single
        // item both count.
        var startable = set.trainings
            .Where((training, index) => TrainingHistoryModel.Current.EntryFor(set, training, index) is null)
            .Count(training => InventoryModel.MyInventory is not null
                && InventoryModel.HasItemsInInventory(PlayerModel.MyPlayer.id, training.items));
        View.Render(startable);
    }
}
