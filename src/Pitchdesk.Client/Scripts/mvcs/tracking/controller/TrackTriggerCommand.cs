/*
 * Builds a trigger with a random id for the current player, converts it for the trigger model,
 * announces it and sends its data to the tracking service. With EnsureUnique set, a trigger of the
 * same type in the model ends the command before any of that. The command stays retained until the
 * service has answered, and a failure in the chain leads to TakeBack.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoDateTime = Generated.Orvex.Types.DateTime;
using TrackingTrigger = Generated.Tallis.Modules.Tracking.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Records a trigger at once and reports it. When the report fails, the record is taken back.</summary>
public sealed class TrackTriggerCommand : Command
{
    /// <summary>
    /// Set by Report, so it is still null in TakeBack when the conversion itself failed.
    /// </summary>
    private TriggerVO? _recorded;

    [Inject] public TriggerData TriggerData { get; set; } = null!;
    [Inject] public bool EnsureUnique { get; set; }
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public UpdateTriggersSignal UpdateTriggersSignal { get; set; } = null!;

    public override void Execute()
    {
        if (EnsureUnique && TriggerModel.Any(TriggerData.Type))
        {
            return;
        }

        Retain();
        var trigger = new TrackingTrigger
        {
            Id = ObjectId.Random().ToString(),
            AccountId = PlayerModel.MyPlayer.id.ToString(),
            Data = TriggerData,
            DtCreated = ProtoDateTime.FromMsTimestamp(GameTimer.Now),
        };
        ConversionService.Convert<TrackingTrigger, TriggerVO>(trigger)
            .Then(Report)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(TakeBack));
    }

    private IPromise Report(TriggerVO trigger)
    {
        // Kept before the other steps, so that TakeBack knows the record whichever of them fails.
        _recorded = trigger;
        TriggerModel.Add(trigger);
        // The signal carries the model's full list, not just the new trigger.
        UpdateTriggersSignal.Dispatch(TriggerModel.GetAll());
        // Only the trigger's data is passed on; the id and the creation time made in Execute are
        // not.
        return TrackingService.Track(TriggerData);
    }

    private void TakeBack()
    {
        TriggerModel.Remove(_recorded);
        Fail();
    }
}
