namespace Pitchdesk.LocalServer;

/// <summary>When things happen in a season, counted from its start.</summary>
public sealed class SeasonCalendar(ServerOptions options)
{
    public const int Legs = 2;

    /// <summary>Time enough for the longest live match.</summary>
    public static readonly TimeSpan MatchLength = TimeSpan.FromMinutes(8);

    // Long enough for a new manager to play a friendly first.
    private static readonly TimeSpan FirstKickOff = TimeSpan.FromMinutes(30);

    private static readonly int[] MatchDaysBeforeCupRounds = [2, 6, 10, 14];

    public static int MatchDays => Legs * (LeaguePyramid.ClubsPerLeague - 1);

    public static int CupRounds => MatchDaysBeforeCupRounds.Length;

    public TimeSpan Interval { get; } = options.MatchInterval ?? TimeSpan.FromHours(8);

    /// <summary>The season with the break after it, which the manager can cut short by closing his summary.</summary>
    public TimeSpan Length => new[] { Interval * MatchDays, LeagueKickOff(MatchDays - 1) + FirstKickOff }.Max();

    public TimeSpan LeagueKickOff(int matchDay) => FirstKickOff + Interval * matchDay;

    /// <summary>Cup rounds lie halfway between two match days of the league.</summary>
    public TimeSpan CupKickOff(int round) => LeagueKickOff(MatchDaysBeforeCupRounds[round]) + Interval / 2;

    /// <summary>
    /// The moment of a cup round in a season that starts then: on the hour after the halfway point, as the cup's pages
    /// name its hour only, unless the match days come so close that the round would run into the next.
    /// </summary>
    public DateTimeOffset CupKickOff(DateTimeOffset seasonStart, int round)
    {
        var halfway = seasonStart + CupKickOff(round);
        var past = TimeSpan.FromTicks(halfway.UtcTicks % TimeSpan.TicksPerHour);
        var onTheHour = past == TimeSpan.Zero ? halfway : halfway + TimeSpan.FromHours(1) - past;
        return Interval / 2 - TimeSpan.FromHours(1) >= MatchLength ? onTheHour : halfway;
    }
}
