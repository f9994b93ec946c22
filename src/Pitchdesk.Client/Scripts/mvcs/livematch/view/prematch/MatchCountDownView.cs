/*
 * Redraws the countdown on each update from the game clock and the start time of the match last
 * handed in. SetSnapshot draws at once, which also brings the view back if an earlier match's
 * countdown had hidden it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Counts the seconds to kick-off over a bar that empties, and then hides.</summary>
public sealed class MatchCountDownView : View, ILiveMatchView
{
    private MatchVO? _match;

    public required Label label { get; init; }
    public ProgressBar? progressBar { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        _match = snapshot.match;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (_match is null)
        {
            return;
        }

        // In milliseconds: 4200 left reads 4, and past kick-off the label stays at 0.
        var timeLeft = _match.startTime - GameTimer.Now;
        SceneObject.SetActive(timeLeft >= 0);
        label.Text = $"{Math.Max(timeLeft / TimeSpan.MillisecondsPerSecond, 0)}";
        // The share of the pre-match time still left; the cast keeps the fraction.
        progressBar?.Value =
            (float)timeLeft / LiveMatchUtil.GetPreMatchScreenForerun(LiveMatchUtil.GetIntervalsByMatchType(_match));
    }
}
