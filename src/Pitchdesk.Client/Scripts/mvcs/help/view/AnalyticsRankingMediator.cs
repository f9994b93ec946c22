using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

public sealed class AnalyticsRankingMediator : Mediator<AnalyticsRankingView>
{
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.onFeedbackClickSignal, () => Track("feedbackButton"));
        Listen(View.onFollowUsClickSignal, () => Track("followUsButton"));
        Listen(View.onLikeClickSignal, () => Track("likeButton"));
    }

    private void Track(string source) => TrackDesignEventSignal.DispatchPairs("behaviour", new("action", "buttonClick"), new("source", source));
}
