/*
 * Decides what the back link does on the match screen and when it can be seen. A tap goes to
 * OnSwitchMenuBack, which either leaves at once or asks first, and the confirmed answer ends in
 * Leave, directly or by way of FinishEarly or Cancel. The state is read afresh from the model's
 * snapshot at each step, because the match can start or finish while a question is open. Open
 * questions are kept in a list so that such a change can close them.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>Leaves the match screen, after asking when that ends a friendly or leaves a reward lying.</summary>
public sealed class LiveMatchBackLinkMediator : BackLinkMediator
{
    private const long RatingDelay = 2_000;

    private readonly List<AbstractUIDecision> _dialogs = [];

    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IRewardModel RewardModel { get; set; } = null!;
    [Inject] public IAppRatingModel AppRatingModel { get; set; } = null!;
    [Inject] public CancelFiendlyMatchSignal CancelFiendlyMatchSignal { get; set; } = null!;
    [Inject] public ForceFinishMatchSignal ForceFinishMatchSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal MatchStartedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal MatchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public ObservePostMatchTriggersSignal ObservePostMatchTriggersSignal { get; set; } = null!;

    private MatchVO? Match => LiveMatchModel.Snapshot?.match;

    /// <summary>
    /// Without a match the comparison with null is false, so nothing counts as started.
    /// </summary>
    private bool HasStarted => Match?.startTime < GameTimer.Now;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(MatchStartedSignal, OnMatchStatusChanged);
        Listen(MatchFinishedSignal, OnMatchStatusChanged);
        Listen(MatchSnapshotUpdatedSignal, _ => UpdateVisibility());
        WhenRemoved(CloseDialogs);
        UpdateVisibility();
    }

    protected override void OnSwitchMenuBack(bool force)
    {
        if (Match is { isFinished: false } match && (match.type == MatchType.TypeFriendly || match.IsMockMatch))
        {
            // The question and its action are chosen by the state at the time of the tap. If the
            // match starts while the dialog is open, the status signal closes it, as the answer
            // would no longer fit.
            var (topic, confirm) = HasStarted ? ("finish", (Action<MatchVO>)FinishEarly) : ("cancel", Cancel);
            Ask($"dialog_headline_{topic}_friendly_match", $"dialog_body_{topic}_friendly_match", () => confirm(match));
        }
        else if (Match is { isFinished: true } && HasUncollectedMoney(Match))
        {
            Ask("dialog_match_reward_not_collected_headline", "dialog_match_reward_not_collected_body", () => Leave(force));
        }
        else
        {
            Leave(force);
        }
    }

    /// <summary>
    /// One consumed reward settles the whole match: with two rewards that hold currency1, of which
    /// one is consumed, the player is not asked.
    /// </summary>
    private bool HasUncollectedMoney(MatchVO match)
    {
        var rewards = RewardModel.GetAll().FindAll(reward => reward.originId == match.id);
        return rewards.Exists(reward => reward.currency1 > 0) && !rewards.Exists(reward => reward.isConsumed);
    }

    // The match runs on at the server.
    private void FinishEarly(MatchVO match)
    {
        ForceFinishMatchSignal.Dispatch(match);
        Leave(force: true);
    }

    private void Cancel(MatchVO match)
    {
        // Tested again at the time of the answer, since the match may have started after the
        // question was put. In that case nothing is sent and the player stays on the screen.
        if (match.type == MatchType.TypeFriendly && !HasStarted)
        {
            CancelFiendlyMatchSignal.Dispatch(match);
            Leave(force: true);
        }
    }

    private void Leave(bool force)
    {
        if (Match is { isFinished: true } match)
        {
            // A draw also falls to the guest club here, so the goals are compared again below: at
            // 1:1 nobody has won, and no rating is scheduled.
            var winner = match.goalsHome > match.goalsGuest ? match.clubHome : match.clubGuest;
            if (match.goalsHome != match.goalsGuest && winner?.id == ClubModel.MyClub.id)
            {
                AppRatingModel.ScheduleRating(RatingTrigger.MatchWon, RatingDelay);
            }

            ObservePostMatchTriggersSignal.Dispatch(match);
        }

        // Calls the base method, as this class's own override would put the question again.
        base.OnSwitchMenuBack(force);
        HeaderUtil.EnableCompleteHeader();
    }

    private void Ask(string headlineKey, string bodyKey, Action confirm)
    {
        // Only a dialog that was really created is remembered, as the method can return null.
        if (UiMessageFactory.ShowDefaultDecisionMessage(VellLocalization.Get(bodyKey), VellLocalization.Get(headlineKey), confirm) is { } dialog)
        {
            _dialogs.Add(dialog);
        }
    }

    /// <summary>
    /// Visibility depends on the start of the match, and an open question on the state before the
    /// change, so both are brought up to date whichever match the signal names.
    /// </summary>
    private void OnMatchStatusChanged(MatchVO match)
    {
        UpdateVisibility();
        CloseDialogs();
    }

    /// <summary>
    /// Without a match, the link shows only while no tutorial sequence runs. A real match shows it
    /// throughout, and a mock match only once it has started.
    /// </summary>
    private void UpdateVisibility() =>
        SceneObject.SetActive(Match is null ? TutorialModel.TutorialInstance.currentSequence is null : !Match.IsMockMatch || HasStarted);

    private void CloseDialogs()
    {
        // The player may have closed some of the dialogs already, so only those that still exist
        // are destroyed.
        _dialogs.FindAll(dialog => dialog.Exists()).ForEach(dialog => dialog.SceneObject.Destroy());
        _dialogs.Clear();
    }
}
