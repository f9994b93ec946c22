/*
 * Answers participation calls locally, with no request and no listener, from one model built on
 * first use.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Generated.Tallis.Modules.Livereward;
using Pitchdesk.Mvcs;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.service.impl;

/// <summary>Stands one match short of the reward, and lets every match earn it.</summary>
public sealed class TutorialParticipationTrackingService : IParticipationTrackingService
{
    private const int Points = 9;

    private LiveParticipationsServerModel? _participations;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    /// <summary>
    /// Throws at the call itself instead of returning a rejected promise.
    /// </summary>
    public IPromise<LiveRewardConstants> LoadConstants() => throw new NotSupportedException("Needs the server.");

    /// <summary>
    /// Reports the reward as earned without raising the points, so repeated calls give the same
    /// answer.
    /// </summary>
    public IPromise<bool> TrackParticipation(MatchVO match) => Promise.Resolved(true);

    /// <summary>
    /// Built once and then reused, so the player must be known by the first call.
    /// </summary>
    public IPromise<LiveParticipationsServerModel> GetParticipations() =>
        Promise.Resolved(_participations ??= new() { AccountId = PlayerModel.MyPlayer.id, Points = Points });

    public void Dispose()
    {
    }
}
