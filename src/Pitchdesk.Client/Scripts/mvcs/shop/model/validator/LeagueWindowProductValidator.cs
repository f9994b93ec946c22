/*
 * Ties an offer to a match day of the current league and, if the rule has a cycle, to one season
 * within it. Days are counted from the league's start time in steps of OneDay.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds on one match day of every season, or of every n-th season.</summary>
public sealed class LeagueWindowProductValidator(IConfigurationModel configuration, ILeagueModel leagueModel) : IProductValidator
{
    public const long OneDay = TimeSpan.MillisecondsPerDay;

    public static long GetCycleIdx(long startTime, long endTime, int cycleMax)
    {
        // Numbers seasons by their length: start 280 and end 308 give 280 / 28 = 10, and a cycle
        // of 4 makes that 2. Equal times give 0, which avoids dividing by zero.
        var season = endTime == startTime ? 0 : startTime / (endTime - startTime);
        return cycleMax == 0 ? season : season % cycleMax;
    }

    /// <summary>The day before the league's start counts as day 0; outside the match days it is -1.</summary>
    public int GetMatchDayIdx(long now) =>
        leagueModel.Current is { isFinished: false } league && (now - league.startTime) / OneDay is var day && IsMatchDay(day)
            ? (int)day
            : -1;

    /// <summary>
    /// A missing cycle, or one with a period of 0 or less, puts no condition on the season.
    /// </summary>
    public bool ValidateRule(Rule r, ProductVO p, long now) =>
        leagueModel.Current is { } league
        && r.LeagueWindow.MatchDay == GetMatchDayIdx(now)
        && (r.LeagueWindow.Cycle is not { CyclePeriodInSeasons: > 0 } cycle
            || cycle.IndexWithinCycle == GetCycleIdx(league.startTime, league.endTime, cycle.CyclePeriodInSeasons));

    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now)
    {
        var day = r.LeagueWindow.MatchDay;
        // Day 2 runs from two to three days after the start.
        return leagueModel.Current is { isFinished: false } league && IsMatchDay(day)
            ? new TimeWindow(league.startTime + day * OneDay, league.startTime + (day + 1) * OneDay)
            : TimeWindow.Never();
    }

    private bool IsMatchDay(long day) => day >= 0 && day < configuration.LeagueConfiguration.MatchDays.Count;
}
