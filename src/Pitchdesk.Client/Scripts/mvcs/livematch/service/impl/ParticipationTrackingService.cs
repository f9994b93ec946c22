/*
 * Loads the live-reward constants and the player's participations, and reports watched matches to
 * the server. Each load registers this object as listener with a model publisher, and pushed
 * models land in the matching load's Latest. A participations push also dispatches UpdateSignal,
 * but only once that load is resolved and constants are present. Dispose ends both registrations.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Livereward;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using GameCode = Generated.Tallis.Errors.Code;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;
using LiveRewardModel = Generated.Tallis.Modules.Livereward.ModelType;
using LiveRewardRequest = Generated.Tallis.Modules.Livereward.ClientRequestType;
using PlatformError = Generated.Orvex.Errors.Error;

namespace com.brambleworks.pitchdesk.mvcs.livematch.service.impl;

/// <summary>Follows the live-reward module's models until it is disposed.</summary>
public sealed class ParticipationTrackingService
    : VellService, IParticipationTrackingService, IMessageUpdated<LiveParticipationsServerModel>,
        IMessageUpdated<LiveRewardConstants>
{
    private readonly PushedModelLoad<LiveParticipationsServerModel> _participations = new("Live participations");
    private readonly PushedModelLoad<LiveRewardConstants> _constants = new("Live reward constants");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public LiveParticipationTrackingUpdateSignal UpdateSignal { get; set; } = null!;

    /// <summary>
    /// Looked up at each use rather than kept, so loading and Dispose reach the publisher through
    /// the same module and model type.
    /// </summary>
    private ServerModelPublisher<LiveParticipationsServerModel> ParticipationsPublisher =>
        Publishers.GetModelPublisher(
            ModuleType.LiveReward, (int)LiveRewardModel.LiveParticipations, LiveParticipationsServerModel.Parser);

    private ServerModelPublisher<LiveRewardConstants> ConstantsPublisher =>
        Publishers.GetModelPublisher(ModuleType.LiveReward, (int)LiveRewardModel.Constants, LiveRewardConstants.Parser);

    public IPromise<LiveRewardConstants> LoadConstants() => _constants.Load(() => ConstantsPublisher.WithListener(this).Ready());

    public IPromise<LiveParticipationsServerModel> GetParticipations() =>
        _participations.Load(() => ParticipationsPublisher.WithListener(this).Ready());

    public IPromise<bool> TrackParticipation(MatchVO match)
    {
        var request = new TrackParticipationRequest { MatchId = match.id, MatchType = match.type };
        // An answer can arrive and still carry an error code; any code but Ok is thrown as a
        // BackendException with the code's name as feedback, so RewardEarned is read only on
        // success.
        return SendRequest(
                ModuleType.LiveReward, LiveRewardRequest.TrackLiveParticipation, request, TrackParticipationResult.Parser,
                    RequestOrigin.User)
            .Then(answer => answer.Result == GameCode.Ok
                ? answer.RewardEarned
                : throw new BackendException(new PlatformError { Feedback = answer.Result.ToString() }));
    }

    public void OnMessageUpdated(LiveParticipationsServerModel model)
    {
        // Stored before the check, so the model is kept even when no signal goes out.
        _participations.Latest = model;
        if (_participations.IsResolved && _constants.Latest is { } constants)
        {
            UpdateSignal.Dispatch(model, constants);
        }
    }

    /// <summary>
    /// No signal follows new constants; they go out with the next participations push that passes
    /// the check.
    /// </summary>
    public void OnMessageUpdated(LiveRewardConstants model) => _constants.Latest = model;

    /// <summary>
    /// Both interfaces declare a parameterless OnMessageRevoked, so explicit implementations keep
    /// the two apart. Revoked participations become a fresh model with only the player's account id
    /// set, and no signal is dispatched.
    /// </summary>
    void IMessageUpdated<LiveParticipationsServerModel>.OnMessageRevoked() =>
        _participations.Latest = new() { AccountId = PlayerModel.MyPlayer.id };

    /// <summary>
    /// Constants have no blank substitute here, so the load itself is revoked with a message.
    /// </summary>
    void IMessageUpdated<LiveRewardConstants>.OnMessageRevoked() => _constants.Revoke("Constants have been revoked");

    public void Dispose()
    {
        ParticipationsPublisher.RemoveListener(this);
        ConstantsPublisher.RemoveListener(this);
    }
}
