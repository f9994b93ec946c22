/*
 * Fills a TriggerVO from the server's trigger format. The object to fill is looked up in the
 * trigger model by id and its fields are overwritten, so converting the same id again refreshes
 * the entry that the model returns.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.util;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using TrackingTrigger = Generated.Tallis.Modules.Tracking.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.tracking.service.converter;

/// <summary>Writes a trigger into the trigger model's entry of the same id.</summary>
public sealed class TriggerConverter : IConverter<TrackingTrigger, TriggerVO>
{
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;

    public TriggerVO Convert(TrackingTrigger model)
    {
        var trigger = TriggerModel.GetById(new ObjectId(model.Id));
        trigger.type = model.Data.Type;
        trigger.createdTimestamp = model.DtCreated?.InMs() ?? 0;
        // A missing expiry becomes 0, which TriggerVO.IsExpired takes as never. Triggers built by
        // TrackTriggerCommand set no expiry and so end up with 0.
        trigger.expirationTimestamp = model.DtExpiration?.InMs() ?? 0;
        trigger.updateTimeStamp = GameTimer.Now;
        trigger.stringPayload = model.Data.StrPayload;
        trigger.intPayload = model.Data.IntPayload;
        return trigger;
    }
}
