using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.util;

/// <summary>The rules of the cup: how far it and a club have come, its texts and prizes, and when the next one is played.</summary>
public static class TournamentUtil
{
    public const long OneDayMs = TimeSpan.MillisecondsPerDay;
    public const long OneHour = TimeSpan.MillisecondsPerHour;
    public const long OneMinute = TimeSpan.MillisecondsPerMinute;

    private const int DaysFromEpochToMonday = 4;

    /// <summary>The phase of that name in any letter case, or the fallback.</summary>
    public static TournamentPhase ParsePhase(string? name, TournamentPhase fallback = TournamentPhase.none) =>
        EnumUtil.TryParse(name, out TournamentPhase phase) ? phase : fallback;

    /// <summary>The furthest phase that has a pairing drawn.</summary>
    public static TournamentPhase FindCurrentPhase(TournamentVO t) =>
        FindFurthest(t.matches.Where(match => match is { clubHome: not null, clubGuest: not null }))?.tournamentPhase
        ?? TournamentPhase.none;

    /// <summary>0 when no match of the phase has a date.</summary>
    public static long FindPhaseStart(TournamentVO t, TournamentPhase p) =>
        t.matches.Where(match => match.tournamentPhase == p && match.startTime != 0)
            .Where((match, index) => index == 0 || !match.isFinished)
            .MinBy(match => match.startTime)?.startTime ?? 0;

    /// <summary>The phase that the club has reached: winning a match counts as being in the next one.</summary>
    public static TournamentPhase FindMyPhase(TournamentVO t, ClubVO myClub) =>
        FindFurthest(t.matches.Where(match => match.HasClub(myClub))) switch
        {
            null => TournamentPhase.none,
            { isFinished: true } match when match.IsWonBy(myClub) => (TournamentPhase)((int)match.tournamentPhase >> 1),
            var match => match.tournamentPhase,
        };

    /// <summary>Also true for a cup that is over or has not been drawn.</summary>
    public static bool IsEliminated(TournamentVO? t, ClubVO myClub)
    {
        if (t is null || t.isFinished || FindCurrentPhase(t) is not (not TournamentPhase.none and var phase))
        {
            return true;
        }

        var myMatches = t.matches.FindAll(match => match.HasClub(myClub));
        if (myMatches.Exists(match => !match.isFinished))
        {
            return false;
        }

        var table = MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>(
            myMatches.Where(match => match.tournamentPhase == phase), row => row.tournament = t);
        return table.Find(row => row.club == myClub) is not { rank: 1 };
    }

    /// <summary>To be asked for a club that played the final. A drawn final goes to the guest.</summary>
    public static bool IsWinner(TournamentVO? tournament, ClubVO? myClub) =>
        tournament is { isFinished: true }
        && myClub is not null
        && tournament.matches.Find(match => match.tournamentPhase == TournamentPhase.final2) is { isFinished: true } final
        && (final.clubHome == myClub) == (final.goalsHome > final.goalsGuest);

    /// <summary>1 for the winner, 2 for the final, and one more for each phase before it.</summary>
    public static int PhaseToInt(TournamentPhase phase) => phase > TournamentPhase.none ? int.Log2((int)phase) + 1 : 0;

    public static string LocalizeTournamentPhase(TournamentPhase p) =>
        VellLocalization.Get($"tournament_phase_{p.ToString().CamelCaseToUnderScore()}");

    public static string LocalizeTournamentResultDescription(TournamentPhase p) =>
        VellLocalization.Get($"tournament_result_{p.ToString().CamelCaseToUnderScore()}");

    public static string GetLocaKey(string tournamentType) => $"tournament_type_{tournamentType.CamelCaseToUnderScore()}";

    public static string LocalizeTournamentType(CupType type) => LocalizeTournamentType(type.ToString());

    public static string LocalizeTournamentType(string type) => VellLocalization.Get(GetLocaKey(type));

    public static void LocalizeTournamentType(Label label, CupType type) =>
        WidgetUtils.LocalizeLabel(label, GetLocaKey(type.ToString()));

    /// <summary>Rank 2 of a phase is the club knocked out in it; rank 1 of the final is the winner.</summary>
    [return: NotNullIfNotNull(nameof(prizes))]
    public static List<CupConfiguration.Types.Prize>? FilterByPhaseAndRank(
        this IEnumerable<CupConfiguration.Types.Prize>? prizes, TournamentPhase phase, int rank) =>
        prizes?.Where(prize => prize.Rank == rank && prize.Phase == phase.ToString()).ToList();

    /// <summary>The local midnight that starts the cycle of <paramref name="daysCount"/> days in which now lies.</summary>
    /// <param name="timeZoneOffset">In hours; without it the device's standard time counts.</param>
    public static long GetFirstMatchDayTime(int daysCount, long now, int daysOffset, long? timeZoneOffset = null)
    {
        var zone = timeZoneOffset * OneHour ?? (long)TimeZoneInfo.Local.BaseUtcOffset.TotalMilliseconds;
        var firstCycle = (DaysFromEpochToMonday + Math.Max(daysOffset, 0)) * OneDayMs - zone;
        var length = daysCount * OneDayMs;
        return length == 0 ? firstCycle : now - ((now - firstCycle) % length + length) % length;
    }

    public static TournamentWindow GetWindow(CupConfiguration config, int daysOffset)
    {
        var first = GetFirstMatchDayTime(config.MatchDays.Count, GameTimer.Now, daysOffset);
        long pool = 0, start = 0, end = 0;
        for (var day = 0; day < config.MatchDays.Count && (pool == 0 || end == 0); day++)
        {
            foreach (var slot in config.MatchDays[day].MatchSlots)
            {
                var time = first + slot.GetOffset(day);
                if (slot.Type == MatchDay.Types.Slot.Types.SlotType.SlotMatch)
                {
                    start = start == 0 ? time : start;
                    end = Math.Max(end, time);
                }
                else if (pool == 0)
                {
                    pool = time;
                }
            }
        }

        return new TournamentWindow(pool, end, config.MatchDays.Count * OneDayMs, start);
    }

    /// <summary>The time from the start of a schedule to this slot on the given day of it.</summary>
    public static long GetOffset(this MatchDay.Types.Slot slot, int day) => day * OneDayMs + slot.H * OneHour + slot.M * OneMinute;

    private static MatchVO? FindFurthest(IEnumerable<MatchVO> matches) =>
        matches.Where(match => match.tournamentPhase != TournamentPhase.none).MinBy(match => match.tournamentPhase);

    /// <summary>When a cup is drawn, when its last and first matches are, and after how long all this repeats.</summary>
    public sealed record TournamentWindow(long poolTime, long endTime, long duration, long startTime);
}
