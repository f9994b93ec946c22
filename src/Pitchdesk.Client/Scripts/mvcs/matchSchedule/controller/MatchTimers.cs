using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;

/// <summary>Sets a match's timers on the game clock. Setting one again adds nothing, unless the match has been moved.</summary>
public static class MatchTimers
{
    public static void ScheduleStart(this MatchVO match, MatchStartedSignal signal)
    {
        if (match.scheduledStartTime is { } previous && previous != match.startTime)
        {
            GameTimer.RemoveTimer(previous, match);
            GameTimer.RemoveTimer(previous - LiveMatchUtil.GetOverallPreMatchTime(), match);
        }

        match.scheduledStartTime = match.startTime;
        GameTimer.AddTimer(match.startTime, signal.Dispatch, match);
    }

    /// <summary>Sets the warning for the start of the pre-match screens, if that is still ahead.</summary>
    public static void ScheduleWarning(this MatchVO match, NotifyMatchStartSignal signal)
    {
        var time = match.startTime - LiveMatchUtil.GetOverallPreMatchTime();
        if (time > GameTimer.Now)
        {
            GameTimer.AddTimer(time, signal.Dispatch, match);
        }
    }
}
