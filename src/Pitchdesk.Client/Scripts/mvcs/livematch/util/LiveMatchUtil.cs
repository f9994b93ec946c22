using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.util;

/// <summary>The calculations that the live match's views and its engine share. This part is about time and the timeline.</summary>
public static partial class LiveMatchUtil
{
    private const float RegularMinutes = 90;
    private const float LastMinute = 120;
    private const float MinutesPerExtraRound = 3;

    // How long each pre-match screen is shown, in the order in which they appear.
    private static readonly long[] PRE_MATCH_SCREEN_TIMES = [60_000];
    private static readonly long[] PRE_FRIENDLY_MATCH_SCREEN_TIMES = [5_000];
    private static readonly long[] MOCK_MATCH_SCREEN_TIMES = [10_000];

    /// <summary>The minute on the match's clock. The regular rounds share 90 minutes, and each further one adds three.</summary>
    public static float GetInGameTime(long now, int minRounds, IList<Round> tl)
    {
        var opening = tl[0].Phases[0].Steps[0];
        if (now <= opening.DtEnd.InMs())
        {
            return 0;
        }

        foreach (var (index, round) in tl.Index())
        {
            if (round.Phases.FirstOrDefault(phase => phase.Steps is [.., var last] && last.DtEnd.InMs() >= now) is not { } current)
            {
                continue;
            }

            // The clock stands during the step that opens the match.
            var start = current.Steps[0].DtStart.InMs() + (index == 0 ? opening.DtEnd.InMs() - opening.DtStart.InMs() : 0);
            var progress = current.Type == PhaseType.Match ? (float)(now - start) / (current.Steps[^1].DtEnd.InMs() - start) : 1;
            return index < minRounds
                ? Math.Min(RegularMinutes, RegularMinutes / minRounds * (index + progress))
                : Math.Clamp(RegularMinutes + MinutesPerExtraRound * (index - minRounds + progress), RegularMinutes, LastMinute);
        }

        return LastMinute;
    }

    public static long GetOverallPreMatchTime() => GetPreMatchScreenForerun(PRE_MATCH_SCREEN_TIMES);

    /// <summary>The array is shared and must not be changed.</summary>
    public static long[] GetIntervalsByMatchType(MatchType type, bool isMock) =>
        isMock
            ? MOCK_MATCH_SCREEN_TIMES
            : type == MatchType.TypeFriendly ? PRE_FRIENDLY_MATCH_SCREEN_TIMES : PRE_MATCH_SCREEN_TIMES;

    public static long[] GetIntervalsByMatchType(MatchVO match) => GetIntervalsByMatchType(match.type, match.IsMockMatch);

    /// <summary>How long before kick-off the first pre-match screen appears.</summary>
    public static long GetPreMatchScreenForerun(long[] intervals) => intervals.Sum();

    public static long GetPreMatchScreenForerun(int screenIndex, long[] intervals) => intervals.Skip(screenIndex).Sum();

    public static string GetLiveMatchStateScreenName(MatchVO match) =>
        match.isFinished ? "PostMatch" : match.startTime < GameTimer.Now ? "LiveMatchScreenSimple" : "PreMatch";

    public static bool IsAllowedToPlayCard(Step? s) =>
        s?.Type is StepType.CheckMidfield or StepType.CheckAssist or StepType.CheckGoalAttempt or StepType.CheckAttackAttempt;

    public static bool CanPlayCard(SubStep subStep) => subStep.Type == SubStepType.ComparisonInput;

    /// <summary>The last sub-step. Below the first level that is empty the indexes are 0.</summary>
    public static StateLocationVO GetEndLocation(Calculation? calc)
    {
        var phases = calc?.Timeline.LastOrDefault()?.Phases;
        var steps = phases?.LastOrDefault()?.Steps;
        return new StateLocationVO
        {
            Round = LastIndex(calc?.Timeline.Count),
            Phase = LastIndex(phases?.Count),
            Step = LastIndex(steps?.Count),
            SubStep = LastIndex(steps?.LastOrDefault()?.SubSteps?.Length),
        };

        static int LastIndex(int? count) => Math.Max((count ?? 0) - 1, 0);
    }

    public static SubStep? GetSubStepAtLocation(Calculation? calculation, StateLocationVO? loc)
    {
        if (calculation is null || loc is null)
        {
            return null;
        }

        var subStep = calculation.Timeline.ElementAtOrDefault(loc.Round)
            ?.Phases.ElementAtOrDefault(loc.Phase)
            ?.Steps.ElementAtOrDefault(loc.Step)
            ?.SubSteps?.ElementAtOrDefault(loc.SubStep);
        if (subStep is null)
        {
            Log.Warning($"The timeline has no sub-step at {loc}");
        }

        return subStep;
    }

    public static void DebugLog(string msg) => Log.Info($"[LiveMatchModel] {msg}");
}
