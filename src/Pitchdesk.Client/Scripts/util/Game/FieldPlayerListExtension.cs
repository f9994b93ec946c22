/*
 * Derives new lists, single players and totals from sequences of players and leaves the source as
 * it is; only PreSortListForTutorial reorders the list it is given. Both tutorial methods take
 * their tag from FirstTutorialTag and look up the player's id under it in the caller's dictionary.
 * The injury checks read GameTimer.Now, while ReadyToPlay gets the time from its caller.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Filters, orders and sums of lists of field players.</summary>
public static class FieldPlayerListExtension
{
    /// <summary>
    /// Both the cut and the divisor of the average: eleven players of strength 60 average 30.
    /// </summary>
    private const int TopSquadSize = 22;
    /// <summary>
    /// Counted from 0, so this is the second row.
    /// </summary>
    private const int TutorialRow = 1;

    /// <summary>
    /// Returns fewer players when the list is shorter than the amount; players of equal strength
    /// keep their order.
    /// </summary>
    public static FieldPlayerVO[] GetTopFieldPlayers(this IEnumerable<FieldPlayerVO> list, int amount) =>
        [.. list.OrderByDescending(player => player.strength).Take(amount)];

    public static int GetBonusCardCapacity(this IEnumerable<FieldPlayerVO>? list) => list?.Sum(player => player.GetBonusCardCapacity()) ?? 0;

    /// <summary>Places that a small squad leaves empty count as 0.</summary>
    public static float GetAverageT22Strength(this IEnumerable<FieldPlayerVO> list) =>
        list.GetTopFieldPlayers(TopSquadSize).Sum(player => player.strength) / TopSquadSize;

    /// <summary>Null for an empty list.</summary>
    public static List<FieldPlayerVO>? GetInjured(this IReadOnlyCollection<FieldPlayerVO>? list) =>
        list is { Count: > 0 } ? [.. list.Where(player => player.IsInjured(GameTimer.Now))] : null;

    /// <summary>Sorts the list and moves the player that the tutorial is about to point at into the second row.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<FieldPlayerVO>? PreSortListForTutorial(this List<FieldPlayerVO>? list, TutorialStepVO? step, IDictionary<string, string> tags)
    {
        // Sorted before the checks, so the order holds even when there is nothing to point at.
        list?.Sort(CompareBestPosition);
        if (list is not { Count: > 2 } || FirstTutorialTag(step) is not { } tag)
        {
            return list;
        }

        // With an unknown tag the list stays merely sorted, as it does when the tagged player is
        // not in it.
        if (!tags.TryGetValue(tag, out var id))
        {
            Log.Exception(new InvalidOperationException($"tag {tag} is unknown"));
        }
        else if (list.FindIndex(player => player.id.oid == id) is >= 0 and var row)
        {
            (list[row], list[TutorialRow]) = (list[TutorialRow], list[row]);
        }

        return list;
    }

    /// <summary>The player whom this or a later step of the tutorial speaks of first, if he is in the list.</summary>
    public static FieldPlayerVO? FindTutorialPlayer(this IEnumerable<FieldPlayerVO> list, TutorialStepVO? step, IDictionary<string, string> tags) =>
        FirstTutorialTag(step) is { } tag && tags.TryGetValue(tag, out var id) ? list.FirstOrDefault(player => player.id.oid == id) : null;

    /// <summary>
    /// Skips steps without tags by following nextStep; null when the chain ends before a tag is
    /// found.
    /// </summary>
    private static string? FirstTutorialTag(TutorialStepVO? step)
    {
        while (step is { fieldPlayerTags.Count: 0 })
        {
            step = step.nextStep;
        }

        return step?.fieldPlayerTags[0];
    }

    /// <summary>
    /// Ascending by position, then potential, strength and age, each deciding only when those
    /// before it tie. A null player sorts first, since null is less than any value.
    /// </summary>
    public static int CompareBestPosition(FieldPlayerVO? x, FieldPlayerVO? y) =>
        (x?.bestPosition, x?.potential, x?.strength, x?.age).CompareTo((y?.bestPosition, y?.potential, y?.strength, y?.age));

    public static List<FieldPlayerVO> NotIn(this IEnumerable<FieldPlayerVO> list, IEnumerable<LineupSlotVO> slots) =>
        [.. list.Where(player => LineupUtil.FindSlot(slots, player.id) is null)];

    /// <summary>The players who are fit enough to help out.</summary>
    public static List<FieldPlayerVO> Supportive(this IEnumerable<FieldPlayerVO> list, float criticalFreshness) =>
        [.. list.Where(player => player.freshnes >= criticalFreshness && !player.IsInjured(GameTimer.Now))];

    public static List<string> ToIdList(this IEnumerable<FieldPlayerVO> list) => [.. list.Select(player => player.id.ToString())];

    public static List<FieldPlayerVO> ReadyToPlay(this IEnumerable<FieldPlayerVO> list, long now) => [.. list.Where(player => player.CanPlay(now))];

    /// <summary>
    /// For ids that must be present: it throws instead of returning null. The first match wins.
    /// </summary>
    public static FieldPlayerVO GetById(this IEnumerable<FieldPlayerVO> players, string? id) =>
        players.FirstOrDefault(player => player.id.oid == id)
        ?? throw new ArgumentException($"fieldplayer {(string.IsNullOrEmpty(id) ? "NULL" : id)} could not be found");
}
