/*
 * Subscribes to the server's calendar and rebuilds the special-event model from each push.
 * LoadSpecialEvents starts the subscription with this object as listener; OnMessageUpdated then
 * converts the campaigns, replaces the model's content and hands the list to the pending load.
 * Once that load is resolved, further pushes also dispatch the update signal.
 */
using com.brambleworks.pitchdesk.mvcs.specialEvent.config;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Specials;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.service.impl;

/// <summary>
/// Holds the special-event model to the server's calendar. A push after the first announces the new list, so that the
/// screens that show an event follow it while the game runs.
/// </summary>
public sealed class SpecialEventService : ISpecialEventService, IMessageUpdated<CalendarServerModel>
{
    private readonly PushedModelLoad<List<SpecialEventVO>> _events = new("Special events");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public SpecialEventsUpdatedSignal SpecialEventsUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// The listener is attached before Ready is asked for, so that the model is filled by
    /// OnMessageUpdated and not by the caller of this method.
    /// </summary>
    public IPromise<List<SpecialEventVO>> LoadSpecialEvents() => _events.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Specials, (int)ModelType.Calendar, CalendarServerModel.Parser).WithListener(this).Ready());

    public void OnMessageUpdated(CalendarServerModel model) =>
        ConversionService.Convert<Campaign, SpecialEventVO>(model.Campaigns).Done(events =>
        {
            // The model keeps the earlier event of a type, so without this an ended event would
            // block its successor.
            SpecialEventModel.Clean();
            SpecialEventModel.Add(events);
            // This is the converted list in full. If a push holds two campaigns of one type, both
            // are in here, but the model keeps one.
            _events.Latest = events;
            // Before the load is resolved nothing is announced here;
            // LoadSpecialEventsAssetBundlesCommand dispatches the same signal during login.
            if (_events.IsResolved)
            {
                SpecialEventsUpdatedSignal.Dispatch(SpecialEventModel.GetAll());
            }
        });

    /// <summary>
    /// Only the load is told; the events already in the model stay there.
    /// </summary>
    public void OnMessageRevoked() => _events.Revoke("CalendarServerModel got revoked");
}
