/*
 * Fills up to six progress bars with one club's match statistics and writes each as a percentage.
 * SetStatistics takes the figures as given and does not compare them with the selector's role, so
 * the caller has to pass those of the club that GetRole names.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>One club's figures of a match, as bars with percentages.</summary>
public sealed class MatchStatisticView : View
{
    public ProgressBar? goals { get; init; }
    public ProgressBar? tacklesWon { get; init; }
    public ProgressBar? ballPossession { get; init; }
    public ProgressBar? passAccuracy { get; init; }
    public ProgressBar? performance { get; init; }
    public ProgressBar? sprint { get; init; }
    public required UiClubSelector clubSelector { get; init; }

    public MatchRole GetRole() => clubSelector.role;

    public void SetStatistics(LiveMatchStatisticsVO stats)
    {
        // The bar called goals is fed with the attacks, not with a goal count.
        SetSliderData(goals, stats.attacks);
        SetSliderData(tacklesWon, stats.tackling);
        SetSliderData(passAccuracy, stats.passes);
        SetSliderData(ballPossession, stats.ballPossession);
        SetSliderData(performance, stats.performance);
        SetSliderData(sprint, stats.sprint);
    }

    /// <summary>
    /// Takes a share, so 0.57 reads 57%. A bar that is not set is skipped, and one without a label
    /// still fills.
    /// </summary>
    private static void SetSliderData(ProgressBar? slider, float value)
    {
        slider?.Value = value;
        slider?.GetComponentInChildren<Label>()?.Text = $"{Maths.RoundToInt(value * 100)}%";
    }
}
