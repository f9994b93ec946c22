using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;

/// <summary>A line of the ticker. An entry without a side belongs to the whole match, such as half time.</summary>
public sealed record TickerEntry(SubStep SubStep, IReadOnlyList<Event> Events, bool? IsMine, int Minute, string PlayerName)
{
    private const int RegularMinutes = 90;

    public string Time => Minute > RegularMinutes ? $"{RegularMinutes}.+{Minute - RegularMinutes}" : $"{Minute}.";

    /// <summary>
    /// The entries of the match up to the moment, oldest first. The reveal of a shot carries no events of its own, so
    /// it tells its outcome from the step that it belongs to.
    /// </summary>
    public static List<TickerEntry> Until(MatchMoment moment, Func<long, float> minuteAt, Func<SubStep, Step?> stepOf) =>
    [
        .. moment.State.integratedSubSteps.Where(IsListed).Select(beat =>
        {
            IReadOnlyList<Event> events = [.. beat is { Type: SubStepType.GoalReveal, Events: null or [] } ? stepOf(beat)?.Events ?? [] : beat.Events ?? []];
            return new TickerEntry(
                beat,
                events,
                beat.Side == Side.UnknownSide ? null : beat.Side == moment.MySide,
                (int)minuteAt(beat.tStart),
                moment.Snapshot.FindFieldPlayer(PlayerOf(events) ?? "")?.lastName ?? "");
        }),
    ];

    /// <summary>Whether any beat from the index on is one that the ticker lists.</summary>
    public static bool ListsAny(List<SubStep> beats, int from)
    {
        for (var index = from; index < beats.Count; index++)
        {
            if (IsListed(beats[index]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsListed(SubStep beat) =>
        beat.Type is SubStepType.InjuryReveal or SubStepType.GoalReveal or (>= SubStepType.SubstitutionReveal and <= SubStepType.FinalWhistle);

    private static string? PlayerOf(IEnumerable<Event> events) => events
        .Select(played => played.Injury?.FpId ?? played.RedCard?.FpId ?? played.Goal?.FpId ?? played.Assist?.AttackerId ?? played.GoalShotFailed?.AttackerId)
        .FirstOrDefault(id => !string.IsNullOrEmpty(id));
}
