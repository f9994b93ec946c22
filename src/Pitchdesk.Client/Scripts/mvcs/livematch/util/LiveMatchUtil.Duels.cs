/*
 * Works out how strong the two sides are, for one duel or for a whole line of players. For a duel,
 * GetOneOnOneComparisonValues finds the two players by the roles in the match state, and its
 * result goes to CalculateChances, which weighs in support and chemistry and passes two plain
 * numbers on to the overload that knows only strengths. GetAverageStrength does the like for a
 * position group on a lane. The lineups, snapshots and constants are only read here.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.util;

// The strengths of the players who meet in a step, and of whole lines.
public static partial class LiveMatchUtil
{
    /// <summary>
    /// The squad's dynamics value is carried over from one configured range to the other, and the
    /// result is taken off the side's starting stress. A missing squad dynamic counts as 0 and
    /// still goes through Remap, so it need not mean a reduction of 0. An unknown side, or a
    /// snapshot without constants, gives 0.
    /// </summary>
    public static float GetStartingStress(Side side, MatchSnapshotVO? snapshot)
    {
        if (side == Side.UnknownSide || snapshot?.constants is not { } constants)
        {
            return 0;
        }

        var factor = constants.StressSquadDynamicsFactor;
        var dynamics = snapshot.GetSnapshotBySide(side).squadDynamic?.totalSquadDynamicsValue ?? 0;
        var stress = side == Side.Home ? constants.StressStartingHome : constants.StressStartingGuest;
        return stress - factor.SquadDynamicsValue.Remap((float)dynamics, factor.StressReductionValue);
    }

    /// <summary>The home duelist's chance.</summary>
    public static float CalculateChances(ComparisonValues chances, LiveMatchConstants constants, StepType stepType)
    {
        var config = GetChanceConfig(constants, stepType);
        // A step that ignores support sets the factor to 0 for both sides, while chemistry still
        // counts. With a factor of 2, three supporters, a chemistry bonus of 1.5 and a strength of
        // 70, a side enters with 1.5 + (2 * 3 + 70) = 77.5.
        var assist = config.IgnoreSupport ? 0 : constants.AssistFactor;
        return CalculateChances(
            chances.homeFpChem + (assist * chances.homeSupportCount + Strength(chances.homeFp)),
            chances.guestFpChem + (assist * chances.guestSupportCount + Strength(chances.guestFp)),
            config);

        int Strength(FieldPlayerVO? player) => player.GetStrength(constants.WrongPositionDebuff, constants.FlexPositions);
    }

    /// <summary>A side whose duelist is not in its lineup is logged and left empty.</summary>
    public static ComparisonValues GetOneOnOneComparisonValues(
        MatchStateVO state, Step comparisonStep, MatchSnapshotVO snapshot, LiveMatchConstants constants)
    {
        // In midfield the roles themselves name home and guest, so the step's side plays no part.
        // In other steps the side is that of the attacker, and an invalid one is therefore worth a
        // log entry.
        var isMidfield = comparisonStep.Type == StepType.CheckMidfield;
        if (!isMidfield && comparisonStep.Side is not (Side.Home or Side.Guest))
        {
            Log.Exception(new ArgumentException($"Step {comparisonStep.Type} has invalid side"));
        }

        var first = Holder(isMidfield ? MatchRoles.MidfieldHome : MatchRoles.Attacker);
        var second = Holder(isMidfield ? MatchRoles.MidfieldGuest : MatchRoles.Defender);
        // The roles are put in the order home, guest, since each player is looked up in his own
        // side's lineup. In an attack by the guests, the defender becomes the home role and the
        // attacker the guest role.
        var (homeRole, guestRole) = isMidfield || comparisonStep.Side == Side.Home ? (first, second) : (second, first);
        var home = Duelist(homeRole, state.homeState.lineup);
        var guest = Duelist(guestRole, state.guestState.lineup);
        return new ComparisonValues(home.Player, home.Support, home.Chemistry, guest.Player, guest.Support, guest.Chemistry);

        MatchRoleData? Holder(MatchRoles role) =>
            state.activeFieldPlayerIds.TryGetValue(role.ToString(), out var data) ? data : null;

        // The supporters are counted, not listed: several views ask at every step.
        (FieldPlayerVO? Player, int Support, float Chemistry) Duelist(MatchRoleData? role, LineupVO lineup)
        {
            // A role that nobody holds is no error: the side stays empty, with no player and
            // zeros, and nothing is logged.
            if (role is not { FieldPlayerId: { Length: > 0 } id })
            {
                return default;
            }

            try
            {
                var slot = LineupUtil.GetSlotByFieldPlayerId(lineup.slots, id);
                var chemistry = LineupUtil.GetChemistryWeight(slot, lineup) * constants.ChemistryStrengthBonusPerWeight;
                return (slot.fieldPlayer!, LineupUtil.CountSupporters(constants.PositionGroups, lineup, slot, constants.CriticalFreshness), chemistry);
            }
            catch (AggregateException notInLineup)
            {
                Log.Error($"{id} could not be resolved for step type {comparisonStep.Type} with side {comparisonStep.Side}. "
                    + $"Role is attacker {role == first},  Role is defender {role == second}");
                Log.Exception(notInLineup);
                LogWhereabouts(snapshot, id);
                return default;
            }
        }
    }

    /// <summary>
    /// Unpacks the constants for the overload below, which can thus be called with the single
    /// values alone.
    /// </summary>
    public static float GetAverageStrength(
        LiveMatchConstants constants, LineupVO? lineup, PositionGroup pg, AttackLane lane, bool withSupport, bool avg) =>
        GetAverageStrength(
            constants.PositionGroups, constants.WrongPositionDebuff, constants.CriticalFreshness,
            constants.ChemistryStrengthBonusPerWeight, lineup, pg, lane, withSupport, constants.FlexPositions, avg);

    /// <summary>The strength of the players of a position group on a lane: their average, or else their sum.</summary>
    public static float GetAverageStrength(
        IDictionary<string, string> pgMap, float posDebuff, float critFresh, float chemStrengthPerWeight, LineupVO? lineup,
        PositionGroup pg, AttackLane lane, bool withSupport, IDictionary<string, FlexPosition>? flexConfig, bool avg)
    {
        // Summed as the sequence methods sum floats, in double precision, without a list on every step.
        var (sum, count) = (0.0, 0);
        if (lineup?.slots is not { } slots)
        {
            return 0;
        }

        foreach (var slot in slots)
        {
            // Group and lane are tested as bit masks, so a caller can ask for several at once by
            // combining them with |. A slot without a player or without a formation slot is passed
            // over and does not enter the count.
            if (slot is { fieldPlayer: { } player, formationSlot: { } position }
                && (GetPositionGroup(pgMap, position.FieldPosition) & pg) != 0
                && (position.lane & lane) != 0)
            {
                // The team-mates who could help are looked for only where they count.
                var chemistry = LineupUtil.GetChemistryWeight(slot, lineup) * chemStrengthPerWeight;
                var support = withSupport ? LineupUtil.CountSupporters(pgMap, lineup, slot, critFresh) : 0;
                // Each supporter adds one whole point here. Two players with 70 + 1.5 + 2 = 73.5
                // and 66.5 give 140 as a sum and 70 as an average.
                sum += chemistry + player.GetStrength(posDebuff, flexConfig) + support;
                count++;
            }
        }

        // The check of the count keeps an empty line at 0, where 0 / 0 would give NaN.
        return (float)(avg && count > 0 ? sum / count : sum);
    }

    public static MatchBonusDataVO GetMatchBonusSummaryData(MatchSnapshotVO snapshot, ClubVO myClub, LiveMatchConstants constants)
    {
        var mine = snapshot.GetSnapshotByClub(myClub);
        var opponent = snapshot.GetOpponentByClub(myClub);
        return new MatchBonusDataVO(mine, opponent, SumSkillsInLineup(mine.lineup), SumSkillsInLineup(opponent.lineup), constants);
    }

    /// <summary>
    /// Adds up the weights of the active skills by type: two active Pace skills of weight 2 and 3
    /// give Pace 5. A type that no player has active gets no key, so look it up with a default. A
    /// null lineup gives an empty dictionary.
    /// </summary>
    public static Dictionary<TechSkills, int> SumSkillsInLineup(LineupVO? lineup) =>
        (lineup?.slots ?? [])
            .SelectMany(slot => slot?.fieldPlayer?.skillSlots ?? [])
            .Where(skill => skill.slot is { Active: true, TechSkill: not null })
            .AggregateBy(skill => skill.slot.TechSkill.Type, 0, (sum, skill) => sum + skill.slot.TechSkill.Weight)
            .ToDictionary();

    /// <summary>
    /// Serves the log only: it tells a player who is elsewhere in the snapshot from one who is not
    /// in it at all.
    /// </summary>
    private static void LogWhereabouts(MatchSnapshotVO snapshot, string fpId)
    {
        if (snapshot.FindFieldPlayer(fpId) is { } player)
        {
            Log.Info($"Found not found fieldplayer in club {player.club?.name}");
        }
        else
        {
            Log.Warning($"{fpId} seems to not participate in the match at all");
        }
    }

    /// <summary>The two duelists of a step, each with how many team-mates can help and the chemistry bonus.</summary>
    public readonly record struct ComparisonValues(
        FieldPlayerVO? homeFp, int homeSupportCount, float homeFpChem, FieldPlayerVO? guestFp, int guestSupportCount, float guestFpChem);
}
