using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

// The strength of a lineup and of its groups, and the changes that a match makes to it.
public static partial class LineupUtil
{
    private const float SmallestStrengthChange = 0.01f;

    /// <summary>The strength of all players with their chemistry. It is kept in the lineup until that changes.</summary>
    public static float CalculateStrength(
        LineupVO lineup,
        IEnumerable<SpecialEventVO>? specialEvents,
        float cardWeightFactor,
        float wrongPositionDebuff,
        IDictionary<string, FlexPosition>? flexConfig)
    {
        if (lineup.strength is null or 0 || IsLineupEmpty(lineup))
        {
            CalculateStrength(lineup, out var strength, specialEvents, cardWeightFactor, wrongPositionDebuff, flexConfig);
            lineup.strength = strength;
        }

        return lineup.strength.Value;
    }

    /// <summary>Neither reads nor fills the lineup's cache. Special events do not change the result.</summary>
    public static void CalculateStrength(
        LineupVO? lineup,
        out float strength,
        IEnumerable<SpecialEventVO>? specialEvents,
        float cardWeightFactor,
        float wrongPositionDebuff,
        IDictionary<string, FlexPosition>? flexConfig) =>
        strength = Strengths(Occupied(lineup?.slots), lineup, cardWeightFactor, wrongPositionDebuff, flexConfig).Sum();

    /// <summary>Counts only players who can play; the average of none is 0.</summary>
    public static float GetLineupPositionGroupStrengthSum(
        IDictionary<string, string> lineupGroupMapping,
        LineupVO? lineup,
        PositionGroup lineupGroup,
        IEnumerable<SpecialEventVO>? specialEvents,
        float weightBonusFactor,
        float wrongPositionDebuff,
        IDictionary<string, FlexPosition>? flexConfig,
        bool average = false)
    {
        var fit = InGroup(lineupGroupMapping, lineup, lineupGroup.ToString()).Where(entry => entry.Player.CanPlay(GameTimer.Now));
        var strengths = Strengths(fit, lineup, weightBonusFactor, wrongPositionDebuff, flexConfig).DefaultIfEmpty();
        return average ? strengths.Average() : strengths.Sum();
    }

    /// <summary>A player with an injury on record is left as he is, even when it has healed.</summary>
    public static void IncreaseStrengthAtSlot(LineupSlotVO? slot, float strengthInc)
    {
        if (slot?.fieldPlayer is { injury: null } player)
        {
            player.strength += strengthInc;
        }
    }

    public static void IncreaseStrengthAtSlot(IEnumerable<LineupSlotVO> slots, float strengthInc)
    {
        if (Math.Abs(strengthInc) < SmallestStrengthChange)
        {
            return;
        }

        foreach (var slot in slots)
        {
            IncreaseStrengthAtSlot(slot, strengthInc);
        }
    }

    /// <summary>Changes the players whose position group overlaps the given one.</summary>
    public static void UpdateGroupStrength(
        IEnumerable<LineupSlotVO> slots, PositionGroup pgInc, float strengthInc, IDictionary<string, string>? posGroups)
    {
        if (pgInc == PositionGroup.UnknownPositionGroup || strengthInc == 0)
        {
            return;
        }

        foreach (var slot in slots.Where(slot => (LiveMatchUtil.GetPositionGroup(posGroups, slot.formationSlot.FieldPosition) & pgInc) != 0))
        {
            IncreaseStrengthAtSlot(slot, strengthInc);
        }
    }

    /// <summary>Empty unless the event is a position boost.</summary>
    public static Dictionary<FieldPosition, float> GetBoostedPositions(SpecialEventVO? activeEvent)
    {
        var boosts = new Dictionary<FieldPosition, float>();
        foreach (var (key, boost) in activeEvent is { type: SpecialEventType.PositionBoost } ? activeEvent.effects : [])
        {
            if (!EnumUtil.TryParse(key, out FieldPosition position))
            {
                Log.Warning($"unable to parse position '{key}'");
            }
            else if (position != FieldPosition.None)
            {
                boosts.TryAdd(position, boost);
            }
        }

        return boosts;
    }

    public static string FormatLineupStrength(float strength) => strength.ToString("0.#", CultureInfo.InvariantCulture);

    // A player whose data has not arrived yet has no strength to count.
    private static IEnumerable<float> Strengths(
        IEnumerable<(LineupSlotVO Slot, FieldPlayerVO Player)> entries,
        LineupVO? lineup,
        float weightFactor,
        float wrongPositionDebuff,
        IDictionary<string, FlexPosition>? flexConfig) =>
        entries
            .Where(entry => entry.Player.updateTimeStamp.HasValue)
            .Select(entry => (GetChemistryWeight(entry.Slot, lineup) * weightFactor) + entry.Player.GetStrength(wrongPositionDebuff, flexConfig));
}
