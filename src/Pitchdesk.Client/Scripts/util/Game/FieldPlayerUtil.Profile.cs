/*
 * Turns a player's state into what a profile shows: texts for position, absence and warnings, plus
 * his boost, tactic skills and online status. GetCriticalNoticeMessage picks a single warning and
 * leaves the wording of an injury to DescribeAbsence. Anything that depends on time reads
 * GameTimer.Now, so results can change between calls. The kit and online choices for computer
 * clubs are seeded from ids and so repeat, whereas the random names follow the caller's generator.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Types;
using Pitchdesk.Content;
using Pitchdesk.Engine;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.util;

public static partial class FieldPlayerUtil
{
    /// <summary>
    /// Compared with a draw from 0 to 99, so 71 of the 100 possible values count as online.
    /// </summary>
    private const int OnlinePercentage = 71;

    /// <summary>A computer club always gets the same kit, which is never a basic one.</summary>
    public static string GetRandomKitConfig(ClubVO? club, IReadOnlyDictionary<string, KitConfig> kitConfigs)
    {
        // The seeded pick below is an index into this list, so adding, removing or reordering kits
        // can change which kit a club gets.
        var names = kitConfigs.Where(kit => kit.Value.tag == KitTag.None).Select(kit => kit.Key).ToList();
        if (club is { isNpc: true } && names.Count > 0)
        {
            // A new generator with the club's own seed gives the same first draw on every call.
            return names[new Random(club.id.GetSeed()).Next(names.Count)];
        }

        // Reached by a null club, by a club that is not a computer's, and when no untagged kit is
        // configured.
        Log.Exception(new InvalidOperationException($"fallback random jersey: isNPC: {club?.isNpc.ToString() ?? "null"} - kitConfigs: {names.Count}"));
        return "default_grey";
    }

    public static string GetLocalizedPosition(FieldPosition position) => VellLocalization.Get(PositionKey(position));

    public static string GetLocalizedShortPosition(FieldPosition position) => VellLocalization.Get($"{PositionKey(position)}_short");

    /// <summary>
    /// A boost is over at the very moment of endTime. Without a boost the comparison with null is
    /// false, which also gives null.
    /// </summary>
    public static TemporaryItemVO? GetActiveBoost(FieldPlayerVO fieldPlayer) =>
        GameTimer.Now < fieldPlayer.boostItem?.endTime ? fieldPlayer.boostItem : null;

    /// <summary>
    /// The strength is cut, not rounded: 67.9 shows as 67.
    /// </summary>
    public static string GetShortPlayerDetails(FieldPlayerVO? fieldPlayer) => fieldPlayer is null
        ? ""
        : $"{fieldPlayer.Name} ({GetLocalizedShortPosition(fieldPlayer.bestPosition).ToUpperInvariant()}, {(int)fieldPlayer.strength})";

    /// <summary>
    /// The cast prevents integer division: 3 of 4 matches give 0.75, not 0. Without matches the
    /// ratio is 0.
    /// </summary>
    public static float GetParticipationRatio(FieldPlayerVO? fieldPlayer) =>
        fieldPlayer?.participations is { totalMatches: > 0 } record ? (float)record.participations / record.totalMatches : 0;

    /// <summary>
    /// A morale exactly at the threshold is already too low.
    /// </summary>
    public static bool HasNotEnoughMoralToExtendContract(FieldPlayerVO fieldPlayer, double threshold) => fieldPlayer.moral <= threshold;

    /// <summary>The most pressing thing that the manager should know about the player, and the items that can help with it.</summary>
    public static bool GetCriticalNoticeMessage(
        FieldPlayerVO fieldPlayer,
        double criticalMorale,
        double wontExtendMorale,
        [NotNullWhen(true)] out string? message,
        out ItemType[]? itemTypes)
    {
        // These conditions rule out the first two messages below, so the item only ever comes with
        // the "wont_extend_now" one. Other messages leave itemTypes null.
        itemTypes = fieldPlayer is { WillRetire: false, wontExtendCurrentContract: true } && fieldPlayer.moral > criticalMorale
            ? [ItemType.PlayerTalk]
            : null;
        // The first matching arm wins, so their order is the priority. With limits of 20 and 40,
        // an injured player at morale 15 gets the critical text, but at 30 his absence is shown
        // before the weaker morale warning. An injury that is no longer active falls through to
        // the arms below it.
        message = fieldPlayer switch
        {
            _ when fieldPlayer.moral <= criticalMorale => VellLocalization.Get("screen_fieldplayerdetail_critical_morale"),
            { WillRetire: true } => VellLocalization.Get("screen_fieldplayerdetail_will_retire"),
            { wontExtendCurrentContract: true } => VellLocalization.Get("screen_fieldplayerdetail_wont_extend_now"),
            { injury: { } injury } when injury.IsActive(GameTimer.Now) => DescribeAbsence(injury.endTime),
            { wantsToLeaveClub: true } => VellLocalization.Get("screen_fieldplayerdetail_wants_to_leave_club"),
            _ when fieldPlayer.moral <= wontExtendMorale => VellLocalization.Get("screen_fieldplayerdetail_wont_extend_contract"),
            { contract.Duration: <= 1 } => VellLocalization.Get("screen_fieldplayerdetail_contract_expire"),
            _ => null,
        };
        return message is not null;
    }

    /// <summary>A computer club's player seems online most of the time, and stays as he is for an hour.</summary>
    public static bool IsOnline(FieldPlayerVO? fieldPlayer) => fieldPlayer is not null
        && (fieldPlayer.player?.IsOnline
            ?? new Random(unchecked(fieldPlayer.id.GetSeed() + DateTimeOffset.FromUnixTimeMilliseconds(GameTimer.Now).LocalDateTime.Hour)).Next(100)
            < OnlinePercentage);

    /// <summary>Puts the players who are online first.</summary>
    public static int OnlineSorter(FieldPlayerVO? x, FieldPlayerVO? y) => IsOnline(y).CompareTo(IsOnline(x));

    /// <summary>
    /// The index is taken before the filter because activeSkillSlots counts all slots, not just
    /// tactic ones. With 2 active slots and tactic skills at indexes 1 and 3, the first is active
    /// and the second is not.
    /// </summary>
    public static List<TacticSkillVo> GetTacticSkills(FieldPlayerVO fieldPlayer) =>
    [
        .. fieldPlayer.skillSlots
            .Select((skill, index) => new TacticSkillVo(skill, isActive: index < fieldPlayer.activeSkillSlots, isUnlocked: true))
            .Where(entry => entry.skill.item?.type == ItemType.TacticSkill),
    ];

    /// <summary>
    /// Next excludes its upper bound, so the index stays within the table.
    /// </summary>
    public static string GetRandomFirstName(Random generator) => NameTables.ProposalFirstNames[generator.Next(NameTables.ProposalFirstNames.Count)];

    public static string GetRandomLastName(Random generator) => NameTables.ProposalLastNames[generator.Next(NameTables.ProposalLastNames.Count)];

    private static string PositionKey(FieldPosition position) => $"property_fieldplayer_position_{position.ToString().CamelCaseToUnderScore()}";

    /// <summary>
    /// From exactly 24 hours upwards the text gives the end date; below that, the hours and minutes
    /// left.
    /// </summary>
    private static string DescribeAbsence(long endTime) => endTime - GameTimer.Now >= TimeSpan.MillisecondsPerDay
        ? VellLocalization.Format("screen_fieldplayerdetail_injury_template", new DateFormatter().Format(endTime))
        : VellLocalization.Format("screen_fieldplayerdetail_injury_template_short", DurationFormatter.FormatHoursMinutesLeft(endTime, true));

    public sealed record TacticSkillVo(FieldPlayerSkillVo skill, bool isActive, bool isUnlocked);
}
