/*
 * Draws past placings as bars each time Data is assigned, even with the same list again. Render
 * scans the whole history for its extremes, then either hides the bars in favour of the label or
 * gives each used bar its text and length.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>A bar for each past placing on a board: the higher the place, the longer the bar.</summary>
public sealed class LeaderBoardRankHistoryView : View, IRenderer<List<LeaderBoardRankVO>>
{
    public const float MinBarValue = 0.3f;

    public LeaderboardTypes type { get; init; }

    /// <summary>Bars, each with its place written on a label below it.</summary>
    public required ProgressBar[] ranks { get; init; }

    public required SceneObject noRankHistoryLabel { get; init; }

    public List<LeaderBoardRankVO>? Data
    {
        get;
        set
        {
            field = value;
            Render(value);
        }
    }

    private void Render(List<LeaderBoardRankVO>? history)
    {
        var (maxCount, best, worst) = (1, 1, -1);
        foreach (var entry in history ?? [])
        {
            (maxCount, best, worst) = (Math.Max(maxCount, entry.count), Math.Min(best, entry.rank), Math.Max(worst, entry.rank));
        }

        // With a null or empty history, or without any rank of 1 or more, there is nothing to
        // scale against.
        if (history is not [_, ..] || worst < 1)
        {
            Array.ForEach(ranks, bar => bar.SceneObject.SetActive(false));
            noRankHistoryLabel.SetActive(true);
            return;
        }

        noRankHistoryLabel.SetActive(false);
        var top = maxCount < 2 ? 0.5f : ((1 - ((best - 1) / (float)(maxCount - 1))) * 0.5f) + 0.5f;
        // Equal ranks would divide by zero, so the step is 0 then.
        var step = worst == best ? 0 : 0.7f / (worst - best);
        foreach (var (index, bar) in ranks.Index())
        {
            // Entries beyond the last bar are not drawn, yet they still count in the scale.
            var shown = index < history.Count;
            bar.SceneObject.SetActive(shown);
            if (shown)
            {
                bar.SceneObject.GetComponentInChildren<Label>(includeInactive: true)?.Text =
                    history[index].rank.ToString(CultureInfo.CurrentCulture);
                // The worst place keeps the minimum: ranks 1, 3 and 5 with top 1 give step 0.175
                // and values 1, 0.65 and 0.3.
                bar.Value = top * ((step * (worst - history[index].rank)) + MinBarValue);
            }
        }
    }
}
