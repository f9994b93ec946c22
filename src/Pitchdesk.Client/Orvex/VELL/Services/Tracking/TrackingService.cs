/*
 * Links the server's tracking module with the client: three pushed models come in, and triggers
 * and reward claims go out as requests. Each load method registers this service as listener and
 * returns the promise of its PushedModelLoad. Pushed models arrive in the OnMessageUpdated
 * overloads, which store them as Latest and signal them. Constants and manager tasks share Store,
 * while triggers are converted first and follow their own rule for signals.
 */
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using TrackingConstants = Generated.Tallis.Modules.Tracking.ConstantsServerModel;
using TrackingModel = Generated.Tallis.Modules.Tracking.ModelType;
using TrackingRequest = Generated.Tallis.Modules.Tracking.ClientRequestType;
using TrackingTrigger = Generated.Tallis.Modules.Tracking.Trigger;

namespace Orvex.VELL.Services.Tracking;

/// <inheritdoc cref="ITrackingService"/>
public sealed class TrackingService
    : VellService,
        ITrackingService,
        IMessageUpdated<TriggersServerModel>,
        IMessageUpdated<TrackingConstants>,
        IMessageUpdated<ManagerTasksServerModel>
{
    /// <summary>
    /// Each pushed model has its own load, so one can be revoked without touching the other two.
    /// </summary>
    private readonly PushedModelLoad<List<TriggerVO>> _triggers = new("Triggers");
    private readonly PushedModelLoad<TrackingConstants> _constants = new("Tracking constants");
    private readonly PushedModelLoad<ManagerTasksServerModel> _tasks = new("Manager tasks");

    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public UpdateTriggersSignal UpdateTriggersSignal { get; set; } = null!;
    [Inject] public UpdateManagerTaskRewardStatusSignal UpdateManagerTaskRewardStatusSignal { get; set; } = null!;
    [Inject] public UpdateTrackingConfigSignal UpdateTrackingConfigSignal { get; set; } = null!;

    public IPromise<List<TriggerVO>> LoadTriggers() => _triggers.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Tracking, (int)TrackingModel.Trigger, TriggersServerModel.Parser)
            .WithListener(this)
            .Ready());

    public IPromise<TrackingConstants> LoadConfiguration() => _constants.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Tracking, (int)TrackingModel.Constants, TrackingConstants.Parser)
            .WithListener(this)
            .Ready());

    public IPromise<ManagerTasksServerModel> LoadManagerTaskRewardStatus() => _tasks.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Tracking, (int)TrackingModel.ManagerTask, ManagerTasksServerModel.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// The promise covers only the request. New trigger states come separately, through
    /// OnMessageUpdated.
    /// </summary>
    public IPromise Track(TriggerData triggerData) => SendVoidRequest(
        ModuleType.Tracking,
        TrackingRequest.AddTrigger,
        new AddTriggerRequest { Data = triggerData },
        AddTriggerResult.Parser,
        RequestOrigin.User);

    public IPromise CollectManagerTaskRewards(ManagerTasks type) => SendVoidRequest(
        ModuleType.Tracking,
        TrackingRequest.CollectManagerTaskReward,
        new CollectManagerTaskRewardRequest { Type = type },
        CollectManagerTaskRewardResult.Parser,
        RequestOrigin.User);

    /// <summary>
    /// Unlike Store, this signals every update, the first one included, so whoever loads the
    /// triggers and also listens is told twice.
    /// </summary>
    public void OnMessageUpdated(TriggersServerModel model) =>
        ConversionService.Convert<TrackingTrigger, TriggerVO>(model.Triggers).Done(triggers =>
        {
            // Stored before the signal, so the load already holds the new list when listeners run.
            _triggers.Latest = triggers;
            UpdateTriggersSignal.Dispatch(triggers);
        });

    /// <summary>
    /// The overloads of OnMessageUpdated differ by model type, which is how each publisher's update
    /// finds its own load and signal.
    /// </summary>
    public void OnMessageUpdated(TrackingConstants model) => Store(_constants, model, UpdateTrackingConfigSignal);

    public void OnMessageUpdated(ManagerTasksServerModel model) => Store(_tasks, model, UpdateManagerTaskRewardStatusSignal);

    /// <summary>
    /// OnMessageRevoked takes no parameter, so the three interfaces can only be told apart by
    /// explicit implementations. Listeners of the trigger signal are not told of a revoke.
    /// </summary>
    void IMessageUpdated<TriggersServerModel>.OnMessageRevoked() => _triggers.Revoke("Trigger model got revoked");

    void IMessageUpdated<TrackingConstants>.OnMessageRevoked()
    {
        _constants.Revoke("Constants have been revoked");
        // Sends constants with protobuf defaults, so listeners replace the revoked values. This is
        // the only revoke here that sends a signal.
        UpdateTrackingConfigSignal.Dispatch(new TrackingConstants());
    }

    void IMessageUpdated<ManagerTasksServerModel>.OnMessageRevoked() => _tasks.Revoke("Manager task model got revoked");

    // The first model reaches its caller through the load, so only later ones are announced.
    private static void Store<T>(PushedModelLoad<T> load, T model, Signal<T> updated)
        where T : class
    {
        // Must be read before Latest is set, because afterwards it is no longer null. The first
        // model gives true and is only stored; a second one finds the first in Latest and is
        // signalled.
        var isFirst = load.Latest is null;
        load.Latest = model;
        if (!isFirst)
        {
            updated.Dispatch(model);
        }
    }
}
