/*
 * Forwards the clicks of three buttons to three signals, so that the mediator can tell them apart
 * without knowing the buttons. The wiring is done once, in OnCreate, and all three buttons must be
 * set.
 */
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

/// <summary>Three buttons whose clicks are only counted.</summary>
public sealed class AnalyticsRankingView : View
{
    public required Button feedbackButton { get; init; }

    public required Button followUsButton { get; init; }

    public required Button likeButton { get; init; }

    public Signal onFeedbackClickSignal { get; } = new();

    public Signal onFollowUsClickSignal { get; } = new();

    public Signal onLikeClickSignal { get; } = new();

    protected override void OnCreate()
    {
        feedbackButton.OnClick.Add(onFeedbackClickSignal.Dispatch);
        followUsButton.OnClick.Add(onFollowUsClickSignal.Dispatch);
        likeButton.OnClick.Add(onLikeClickSignal.Dispatch);
    }
}
