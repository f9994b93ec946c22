/*
 * Enters the injected player in the selection model under a training, its index in the set and a
 * slot, then dispatches TrainingSelectionUpdated. That signal has no payload, so listeners must
 * read the selection from the model, which is why Add comes first.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Puts a player into a slot of a training.</summary>
public sealed class AddFieldPlayerToTrainingSlotCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    /// <summary>
    /// Training and index travel as one tuple, which leaves the slot as the only plain int in the
    /// signal.
    /// </summary>
    [Inject] public (TrainingVO Training, int Index) Target { get; set; }
    [Inject] public int TrainingSlotIndex { get; set; }
    [Inject] public ITrainingSelectionModel Model { get; set; } = null!;
    [Inject] public TrainingSelectionUpdated UpdateSignal { get; set; } = null!;

    public override void Execute()
    {
        Model.Add(FieldPlayer, Target.Training, Target.Index, TrainingSlotIndex);
        UpdateSignal.Dispatch();
    }
}
