/*
 * Walks through the children of its scene object in order, giving each one interval of the time
 * before kick-off. A snapshot starts the walk only if the match is unfinished and its start time
 * is not past. The routine runs on GameTimer and not on the view, which is why OnDestroy has to
 * remove it there.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>Turns the pre-match pages as the kick-off comes closer, one page for each interval.</summary>
public sealed class MatchStateSwitchView : View, ILiveMatchView
{
    private Routine? _switching;
    private SceneObject? _page;

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        StopRoutine(_switching);
        if (!snapshot.match.isFinished && snapshot.match.startTime >= GameTimer.Now)
        {
            _switching = GameTimer.AddRoutine(TurnPages(snapshot.match));
        }
    }

    protected override void OnDestroy()
    {
        GameTimer.RemoveRoutine(_switching);
        base.OnDestroy();
    }

    private static void Tell(SceneObject? page, Action<INotifyDraggedMeListener> news) =>
        page?.GetComponentsInChildren<INotifyDraggedMeListener>().ForEach(news);

    private IEnumerator TurnPages(MatchVO match)
    {
        var intervals = LiveMatchUtil.GetIntervalsByMatchType(match);
        // The intervals are laid back from kick-off: with a start at 100000 ms and intervals of
        // 30000 and 20000, the pages end at 80000 and 100000.
        var pageEnd = match.startTime - intervals.Sum();
        // Zip ends with the shorter sequence, so a surplus interval or child is left out.
        foreach (var (interval, page) in intervals.Zip(SceneObject.Children.ToList()))
        {
            pageEnd += interval;
            // Pages whose time has gone by are skipped, so a late viewer begins at the one now
            // due.
            if (GameTimer.Now < pageEnd)
            {
                Tell(_page, listener => listener.DraggedAway());
                Tell(_page = page, listener => listener.DraggedToMe());
                yield return null;
                GetComponent<CenterOnChild>()?.CenterOn(page);
                // Measured from the clock, so the frame given up above does not add to the delay.
                yield return Wait.Seconds((pageEnd - GameTimer.Now) / 1000f);
            }
        }
    }
}
