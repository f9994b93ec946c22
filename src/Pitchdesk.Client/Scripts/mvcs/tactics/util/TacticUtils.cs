using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;
using Effort = Generated.Tallis.Modules.Tactics.Effort;
using Mentality = Generated.Tallis.Modules.Tactics.Mentality;

namespace com.brambleworks.pitchdesk.mvcs.tactics.util;

/// <summary>Steps through the tactic options and works out what a change of them does in a match.</summary>
public static class TacticUtils
{
    /// <summary>The following option, and the first again after the last.</summary>
    public static T Next<T>(this T option)
        where T : struct, Enum
    {
        var options = Enum.GetValues<T>();
        return options.ElementAtOrDefault(Array.IndexOf(options, option) + 1);
    }

    /// <summary>Moves strength between the attack and the defence. Options that are left out count as neutral.</summary>
    public static void ApplyMentalityEffects(
        Options? newTactics,
        Options? oldTactics,
        TacticsConfig.Types.Mentality? conf,
        IEnumerable<LineupSlotVO> slots,
        IDictionary<string, string>? posGroups)
    {
        var toAttack = (Steps(newTactics?.Mentality) - Steps(oldTactics?.Mentality)) * (conf?.StrengthInc ?? 0);
        LineupUtil.UpdateGroupStrength(slots, PositionGroup.Attack, toAttack, posGroups);
        LineupUtil.UpdateGroupStrength(slots, PositionGroup.Defense, -toAttack, posGroups);
    }

    /// <summary>What a change of effort adds. True when it adds anything, and also when the effort stays as it is.</summary>
    public static bool GetEffortEffects(
        Options? newTactics, Options? oldTactics, TacticsConfig.Types.Effort conf, out float strengthInc, out float stressInc)
    {
        var steps = Steps(newTactics?.Effort) - Steps(oldTactics?.Effort);
        (strengthInc, stressInc) = steps == 0 ? (0, 0) : (steps * conf.StrengthInc, steps * conf.StressInc);
        return strengthInc != 0 || stressInc != 0 || (newTactics is not null && newTactics.Effort == oldTactics?.Effort);
    }

    private static int Steps(Mentality? mentality) => mentality switch
    {
        Mentality.Offense => 1,
        Mentality.Defense => -1,
        _ => 0,
    };

    private static int Steps(Effort? effort) => effort switch
    {
        Effort.High => 1,
        Effort.Low => -1,
        _ => 0,
    };
}
