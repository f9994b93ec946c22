/*
 * Shows how far the user is towards the reward for watching matches, and announces it once earned.
 * It starts with the snapshot, at once if there is one and otherwise when the signal brings it. If
 * the tracking model already holds both participations and constants, they are rendered directly;
 * if not, a load is dispatched and UpdateSignal brings them to the same Render. An earned reward
 * then starts a delayed routine that opens an overlay or shows a message.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livereward;
using Generated.Tallis.Modules.Reward;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>Has the match counted as watched, shows the points and announces a reward that they complete.</summary>
public sealed class LiveMatchParticipationRewardMediator : Mediator<LiveMatchParticipationRewardView>
{
    private const float AnnouncementDelay = 2;

    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IParticipationTrackingModel TrackingModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;
    [Inject] public LoadLiveParticipationTrackingSignal LoadSignal { get; set; } = null!;
    [Inject] public LiveParticipationTrackingUpdateSignal UpdateSignal { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.HideAll();
        // Listening has to begin before OnSnapshot, which may dispatch the load, or an answer
        // given at once would be missed.
        Listen(UpdateSignal, Render);
        if (LiveMatchModel.Snapshot is { } snapshot)
        {
            OnSnapshot(snapshot);
        }
        else
        {
            Listen(MatchSnapshotUpdatedSignal, OnSnapshot);
        }
    }

    private void OnSnapshot(MatchSnapshotVO snapshot)
    {
        // The match type only picks the container; the progress is rendered or loaded for other
        // types too.
        View.ShowReward(snapshot.match.type is MatchType.TypeLeague or MatchType.TypeCup);
        if (TrackingModel is { Current: { } participations, Constants: { } constants })
        {
            Render(participations, constants);
        }
        else
        {
            LoadSignal.Dispatch(snapshot.match);
        }
    }

    private void Render(LiveParticipationsServerModel participations, LiveRewardConstants constants)
    {
        // An earned reward shows a full bar whatever Points holds.
        var current = participations.RewardEarned ? constants.RequiredPoints : participations.Points;
        // A point just collected lets the bar grow by one: with 3 of 5 points it runs from 2 to 3,
        // and with the reward earned from 4 to 5. Otherwise both values are equal and it stands
        // still.
        View.SetProgress(participations.JustCollected ? current - 1 : current, current, constants.RequiredPoints);
        if (participations.RewardEarned)
        {
            StartRoutine(Announce(constants.Reward));
        }
    }

    private IEnumerator Announce(Reward reward)
    {
        // The wait leaves the bar time to move before an overlay or message appears.
        yield return Wait.Seconds(AnnouncementDelay);
        // Only a reward with a pack has something to show in the overlay; any other gets a general
        // message.
        if (reward.Pack is { } pack)
        {
            OpenOverlaySignal.Dispatch(
                new PackEarnedOverlayParameter { OverlayDataVO = BoosterPackModel.GetById(new ObjectId(pack.PackId)) });
        }
        else
        {
            UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("info_message_live_participation_reward_earned"));
        }
    }
}
