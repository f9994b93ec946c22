/*
 * Applies the two halves of a tactics change, mentality and effort, to the strengths in a lineup's
 * slots, and hands the stress back for the caller to add.
 */
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.tactics.util;
using com.brambleworks.pitchdesk.util;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.util;

public static partial class LiveMatchUtil
{
    /// <summary>Changes the strengths in a lineup as a change of tactics does, and returns the stress that it adds.</summary>
    public static float ApplyTacticEffects(
        TacticsOptions options, TacticsOptions? previous, LineupVO lineup, LiveMatchConstants? constants)
    {
        if (constants?.TacticsConfig is not { } config)
        {
            return 0;
        }

        TacticUtils.ApplyMentalityEffects(options, previous, config.Mentality, lineup.slots, constants.PositionGroups);
        // Mentality has already changed the slots by now, so a result of 0 from here means no
        // added stress, not an untouched lineup. Only missing constants or a missing config leave
        // the lineup as it was.
        if (config.Effort is null
            || !TacticUtils.GetEffortEffects(options, previous, config.Effort, out var strength, out var stress))
        {
            return 0;
        }

        LineupUtil.IncreaseStrengthAtSlot(lineup.slots, strength);
        return stress;
    }
}
