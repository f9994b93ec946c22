/*
 * Brings training data to the client in two ways. Constants and history are pushed: the load
 * methods register this service as listener, and OnMessageUpdated stores each model and decides
 * whether to signal it. Training sets are fetched by request, and each reply is converted by
 * TrainingSetConverter, which looks its trainings up in the training model. All requests go
 * through the private Send.
 */
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.training.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Training;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using TrainingConstants = Generated.Tallis.Modules.Training.ConstantsServerModel;
using TrainingModelType = Generated.Tallis.Modules.Training.ModelType;
using TrainingRequest = Generated.Tallis.Modules.Training.ClientRequestType;

namespace VELL.Services.Training;

/// <inheritdoc cref="ITrainingService"/>
public sealed class TrainingService : VellService, ITrainingService, IMessageUpdated<TrainingConstants>, IMessageUpdated<TrainingHistory>
{
    private readonly PushedModelLoad<TrainingConstants> _constants = new("Training constants");
    private readonly PushedModelLoad<TrainingHistory> _history = new("Past trainings");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ITrainingHistoryModel TrainingHistoryModel { get; set; } = null!;
    [Inject] public TrainingConfigUpdatedSignal TrainingConfigUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingHistoryUpdatedSignal TrainingHistoryUpdatedSignal { get; set; } = null!;

    public IPromise<TrainingConstants> GetConstants() => _constants.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Training, (int)TrainingModelType.Constants, TrainingConstants.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// Besides returning the first history, this registers the listener, so later histories arrive
    /// only after it has been called.
    /// </summary>
    public IPromise<TrainingHistory> SubscribeToTrainingHistory() => _history.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Training, (int)TrainingModelType.History, TrainingHistory.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// Sends a new request on each call; the set is not kept here.
    /// </summary>
    public IPromise<TrainingSetVO> GetTrainingSet() =>
        Send(TrainingRequest.GetTrainings, new GetTrainingsRequest(), GetTrainingsResponse.Parser)
            .Then(response => ConversionService.Convert<TrainingSet, TrainingSetVO>(response.TrainingSet));

    /// <summary>
    /// The reply carries a whole set, not just the replaced training, so callers should swap the
    /// set they hold for the result. Without a video the request asks to pay in coins.
    /// </summary>
    public IPromise<TrainingSetVO> RerollTrainingSet(int index, bool useVideo) =>
        Send(
            TrainingRequest.RerollTrainings,
            new RerollTrainingsRequest { Index = index, UseCoins = !useVideo },
            RerollTrainingsResult.Parser)
            .Then(result => ConversionService.Convert<TrainingSet, TrainingSetVO>(result.TrainingSet));

    /// <summary>
    /// The ids are copied into the request when it is built, so later changes to the caller's
    /// collection have no effect. The result's content is dropped and callers learn only whether it
    /// succeeded.
    /// </summary>
    public IPromise ApplyTraining(string trainingId, IEnumerable<string> fieldPlayerIds) => Send(
        TrainingRequest.ApplyTraining,
        new ApplyTrainingRequest { TrainingId = trainingId, FpIds = { fieldPlayerIds } },
        ApplyTrainingResult.Parser);

    public void OnMessageUpdated(TrainingConstants model)
    {
        // Taken before Latest is overwritten, since afterwards every model would look like a
        // change. The first constants therefore send no signal.
        var isChange = _constants.Latest is not null;
        _constants.Latest = model;
        if (isChange)
        {
            // Carries no data, so listeners have to get the new constants themselves, for example
            // through GetConstants.
            TrainingConfigUpdatedSignal.Dispatch();
        }
    }

    public void OnMessageUpdated(TrainingHistory model)
    {
        _history.Latest = model;
        // Until the load is resolved, the history is only kept in Latest; neither the history
        // model nor the listeners get it from here.
        if (_history.IsResolved)
        {
            // Set before the signal, so listeners that read the history model find the new
            // history.
            TrainingHistoryModel.Current = model;
            TrainingHistoryUpdatedSignal.Dispatch(model);
        }
    }

    void IMessageUpdated<TrainingConstants>.OnMessageRevoked() => _constants.Revoke("ConstantsServerModel got revoked");

    void IMessageUpdated<TrainingHistory>.OnMessageRevoked()
    {
        // Puts an empty history in place of the revoked one, before the load itself is revoked.
        _history.Latest = new TrainingHistory();
        _history.Revoke("TrainingHistory got revoked");
        if (_history.IsResolved)
        {
            Log.Error("handling on revoke is not implement for training history");
        }
    }

    /// <summary>
    /// Fixes the module and marks each training request as started by the user. The parser decides
    /// the type of the reply.
    /// </summary>
    private IPromise<T> Send<T>(TrainingRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Training, kind, request, parser, RequestOrigin.User);
}
