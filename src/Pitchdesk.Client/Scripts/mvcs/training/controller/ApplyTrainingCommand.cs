using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.controller;

/// <summary>Holds a training with the chosen players, unless one of them is injured. A refusal draws the cards again.</summary>
public sealed class ApplyTrainingCommand : Command
{
    [Inject] public string TrainingId { get; set; } = null!;
    [Inject] public IEnumerable<string> FieldPlayerIds { get; set; } = null!;
    [Inject] public ITrainingService TrainingService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public TrainingSelectionUpdated UpdateSignal { get; set; } = null!;

    public override void Execute()
    {
        if (FieldPlayerIds.Any(id => FieldPlayerModel.GetById(new ObjectId(id)).IsInjured(GameTimer.Now)))
        {
            UiMessageFactory.ShowDefaultInfoMessage(
                VellLocalization.Get("message_cannot_train_injured_player_body"),
                VellLocalization.Get("message_cannot_train_injured_player_headline"));
            Refused();
            return;
        }

        Retain();
        TrainingService.ApplyTraining(TrainingId, FieldPlayerIds)
            .Then(UpdateSignal.Dispatch)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(Refused));
    }

    // The card disabled its start button on the click; drawing it again lets the player try once more.
    private void Refused()
    {
        UpdateSignal.Dispatch();
        Fail();
    }
}
