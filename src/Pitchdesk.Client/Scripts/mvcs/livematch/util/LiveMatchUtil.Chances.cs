/*
 * Turns two strengths into a chance of success, and reads from the server's constants which config
 * governs a step and which group a field position belongs to. CalculateChances takes the config
 * that GetChanceConfig finds, and GetChanceConfig lets a step and its result share one entry by
 * way of GetGoverningType. GetPositionGroup answers from a static table, which is filled on the
 * first call for a map and dropped on a reset.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.util;

// The chances of a step, and what the constants say about positions and skills.
public static partial class LiveMatchUtil
{
    private const float EvenChance = 0.5f;

    private static (IDictionary<string, string> Map, int Count, PositionGroup[] Groups)? _groupsByPosition;

    /// <summary>
    /// A class has just one static constructor, so static state in the other parts that must go on
    /// a reset has to be registered here too.
    /// </summary>
    static LiveMatchUtil() => Statics.OnReset(() => _groupsByPosition = null);

    /// <summary>
    /// Each point of lead moves the chance away from 0.5 by ChancePerStrengthPoint, and the range
    /// then cuts it. With 0.01 a point and a range of 0.1 to 0.9, 60 against 50 gives 0.6, while
    /// 110 against 50 gives 1.1, cut to 0.9. Equal strengths give 0.5 before the config is looked
    /// at, so a null config yields 0 only when they differ.
    /// </summary>
    public static float CalculateChances(float my, float opponent, StepSuccessConfig? config)
    {
        if (my == opponent)
        {
            return EvenChance;
        }

        if (config is null)
        {
            return 0;
        }

        var chance = (my - opponent) * config.ChancePerStrengthPoint + EvenChance;
        return Math.Max(Math.Min(chance, config.ChanceRange.Max), config.ChanceRange.Min);
    }

    public static StepSuccessConfig GetChanceConfig(LiveMatchConstants? constants, StepType stepType)
    {
        var configs = constants?.StepSuccessConfig ?? throw new NullReferenceException("missing live match constants");
        return configs.Count > 0
            ? configs[GetGoverningType(stepType).ToString()]
            : throw new NullReferenceException("missing StepSuccessConfig");
    }

    public static PositionGroup GetPositionGroup(IDictionary<string, string>? posGroups, FieldPosition pos)
    {
        if (posGroups is null)
        {
            throw new NullReferenceException("Constants invalid");
        }

        // A match asks for every player at every step, so the names are read once for each map of the constants.
        if (_groupsByPosition is not { } read || !ReferenceEquals(read.Map, posGroups) || read.Count != posGroups.Count)
        {
            _groupsByPosition = read = (posGroups, posGroups.Count, ReadPositionGroups(posGroups));
        }

        // The cast to uint turns a negative value into a huge one, so one comparison guards both
        // ends of the array.
        return pos != FieldPosition.None && (uint)pos < (uint)read.Groups.Length ? read.Groups[(int)pos] : PositionGroup.UnknownPositionGroup;
    }

    private static PositionGroup[] ReadPositionGroups(IDictionary<string, string> posGroups)
    {
        // The enum's value is the index, so the array must reach up to the highest one. A position
        // that the map lacks, or whose group name cannot be parsed, keeps the zero value, which
        // matches nothing in a test with &.
        var groups = new PositionGroup[(int)Enum.GetValues<FieldPosition>().Max() + 1];
        foreach (var pos in Enum.GetValues<FieldPosition>())
        {
            if (pos == FieldPosition.None || !posGroups.TryGetValue(pos.ToString(), out var name))
            {
                continue;
            }

            if (!Enum.TryParse(name, out groups[(int)pos]))
            {
                Log.Error($"Failed to parse position group {name}");
            }
        }

        return groups;
    }

    public static bool TryGetTacticSkillDescription(TechSkills ts, out int effect, [NotNullWhen(true)] out string? description)
    {
        description = ts switch
        {
            TechSkills.Pace or TechSkills.Shooting => VellLocalization.Get("live_match_effect_target_attack_short"),
            TechSkills.Passing or TechSkills.Dribbling => VellLocalization.Get("live_match_effect_target_midfield_short"),
            TechSkills.Defending or TechSkills.Physical => VellLocalization.Get("live_match_effect_target_defense_short"),
            _ => null,
        };
        effect = description is null ? 0 : 1;
        return description is not null;
    }

    public static float GetBoostByKey(List<MatchSnapshotBoostVO>? boosts, MatchSnapshotBoostKey key) =>
        boosts?.Find(boost => boost.key == key)?.value ?? 0;

    private static StepType GetGoverningType(StepType stepType)
    {
        switch (stepType)
        {
            case StepType.CheckMidfield or StepType.CheckMidfieldResult:
                return StepType.CheckMidfieldResult;
            case StepType.CheckAttackAttempt or StepType.CheckAttackAttemptResult:
                return StepType.CheckAttackAttemptResult;
            case StepType.CheckAssist or StepType.CheckAssistResult or StepType.Counter:
                return StepType.CheckAssistResult;
            case StepType.CheckGoalAttempt or StepType.GoalShot or StepType.GoalShotResult:
                return StepType.GoalShot;
            // An unlisted step is logged and then judged by the goal shot's entry, so the caller
            // still gets a type to look up.
            default:
                Log.Exception(new ArgumentOutOfRangeException(nameof(stepType), stepType, null));
                return StepType.GoalShot;
        }
    }
}
