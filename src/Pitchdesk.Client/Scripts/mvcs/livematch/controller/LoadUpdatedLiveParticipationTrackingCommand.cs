/*
 * Runs four steps in a fixed order: load the live reward constants, ask the server to count the
 * match, fetch the participations, dispatch them. The two private flags carry the outcome of the
 * counting call to the last step, because the participations come from a separate request. A
 * refused count is logged and the chain goes on, whereas a failure to load the constants or the
 * participations keeps Announce from running.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Livereward;
using Pitchdesk.Mvcs;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Claims the live point for the match, and announces the points whether or not that earned one.</summary>
public sealed class LoadUpdatedLiveParticipationTrackingCommand : Command
{
    /// <summary>
    /// Both flags stay false when the server refuses the match, since the callback that sets them
    /// is then skipped.
    /// </summary>
    private bool _justCollected;
    private bool _rewardEarned;

    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IParticipationTrackingService TrackingService { get; set; } = null!;
    [Inject] public IParticipationTrackingModel Model { get; set; } = null!;
    [Inject] public LiveParticipationTrackingUpdateSignal UpdateSignal { get; set; } = null!;

    public override void Execute() =>
        this.Await(TrackingService.LoadConstants().Then(Track).Then(TrackingService.GetParticipations).Then(Announce));

    // The server refuses a match that was not watched or has been counted already.
    private IPromise Track(LiveRewardConstants constants)
    {
        // Must be stored before Announce, which reads it back from the model as non-null.
        Model.Constants = constants;
        return TrackingService.TrackParticipation(Match)
            .Then(earned => (_justCollected, _rewardEarned) = (true, earned))
            .Catch(ErrorHandler.LogDebug);
    }

    private void Announce(LiveParticipationsServerModel participations)
    {
        (participations.JustCollected, participations.RewardEarned) = (_justCollected, _rewardEarned);
        Model.Current = participations;
        UpdateSignal.Dispatch(participations, Model.Constants!);
    }
}
