/*
 * Empties the injected player's slot in the selection model and then announces the change, so that
 * TrainingListMediator redraws the cards.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Takes a player out of his training slot.</summary>
public sealed class RemoveFieldPlayerFromTrainingSlotCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public ITrainingSelectionModel Model { get; set; } = null!;
    [Inject] public TrainingSelectionUpdated UpdateSignal { get; set; } = null!;

    public override void Execute()
    {
        Model.Remove(FieldPlayer);
        // Dispatched after the removal, since listeners carry no data from it and read the model.
        UpdateSignal.Dispatch();
    }
}
