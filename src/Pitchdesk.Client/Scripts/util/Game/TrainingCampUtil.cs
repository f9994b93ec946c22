/*
 * Decides whether a training camp can be booked now and when the next chance comes. IsValid checks
 * the conditions that do not depend on the current time, and the other two methods go on only when
 * it returns valid. Window times are offsets from the season's start, not time stamps.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The windows of a season in which a training camp can be booked, once in each.</summary>
public static class TrainingCampUtil
{
    /// <summary>
    /// The first arm that fits wins. A valid result guarantees a league and at least one window,
    /// which the callers rely on when they dereference both.
    /// </summary>
    public static TrainingCampState IsValid(TrainingsCampVO? camps, LeagueVO? league, PlayerVO player) => league switch
    {
        null => TrainingCampState.seasonMissing,
        { isStarted: false } => TrainingCampState.seasonNotStarted,
        { isFinished: true } => TrainingCampState.seasonFinished,
        _ when camps is not { avalaibleWindows.Count: > 0 } => TrainingCampState.windowsConfigMissing,
        _ => player.IsNewPlayer ? TrainingCampState.playerTooYoung : TrainingCampState.valid,
    };

    public static TrainingCampState GetTrainingCampState(TrainingsCampVO? camps, LeagueVO? league, PlayerVO player)
    {
        if (IsValid(camps, league, player) is var state and not TrainingCampState.valid)
        {
            return state;
        }

        var elapsed = GameTimer.Now - league!.startTime;
        if (camps!.avalaibleWindows.Find(window => window.startTime <= elapsed && elapsed < window.EndTime) is not { } current)
        {
            return TrainingCampState.pending;
        }

        // With a season start of 1000 and a window from 200 to 300, a last camp at 1250 is past
        // 1200 and uses the window up.
        return camps.lastTrainingsCamp >= league.startTime + current.startTime
            ? TrainingCampState.alreadyUsed
            : TrainingCampState.open;
    }

    /// <summary>When the next window opens, in this season or the following one; -1 when camps are not available at all.</summary>
    public static long FindNextOpeningTime(TrainingsCampVO? camps, LeagueVO? league, PlayerVO player)
    {
        if (IsValid(camps, league, player) != TrainingCampState.valid)
        {
            return -1;
        }

        // Takes the first match in list order, so the windows must be sorted by start. The
        // fallback counts the first window from this season's end.
        return camps!.avalaibleWindows
            .Select(window => league!.startTime + window.startTime)
            .FirstOrDefault(start => start >= GameTimer.Now, league!.endTime + camps.avalaibleWindows[0].startTime);
    }
}
