/*
 * Listens to the view's three click signals and passes each to Track, which sends a tracking event
 * and then shows a message of thanks.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

public sealed class AnalyticsRankingMediator : Mediator<AnalyticsRankingView>
{
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // The events differ only in this source name, so renaming one splits its count in whatever
        // evaluates the events.
        Listen(View.onFeedbackClickSignal, () => Track("feedbackButton"));
        Listen(View.onFollowUsClickSignal, () => Track("followUsButton"));
        Listen(View.onLikeClickSignal, () => Track("likeButton"));
    }

    // The buttons open nothing of their own: a short thanks tells the player that his tap was heard.
    private void Track(string source)
    {
        TrackDesignEventSignal.DispatchPairs("behaviour", new("action", "buttonClick"), new("source", source));
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("leaderboard_feedback_thanks")!, VellLocalization.Get("leaderboard_feedback"));
    }
}
