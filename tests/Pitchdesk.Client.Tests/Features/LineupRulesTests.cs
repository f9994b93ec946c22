/*
 * Checks the lineup rules on a formation of four slots: conversion from the server model,
 * validation, chemistry, support, changes between two lineups and the effects of tactics. The
 * constructor makes players a to e with strength 50 and puts a to d into slots 0 to 3, leaving e
 * spare. Convert runs the real converter, so the other tests depend on it as well. Some tests
 * change the players in place, which stays within one test because xUnit creates a new instance of
 * the class for each case.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.converter;
using com.brambleworks.pitchdesk.mvcs.lineup.validator;
using com.brambleworks.pitchdesk.mvcs.tactics.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;
using ChemistryTypes = Generated.Tallis.Modules.Squad.ChemistryTypes;
using Effort = Generated.Tallis.Modules.Tactics.Effort;
using Mentality = Generated.Tallis.Modules.Tactics.Mentality;
using Slot = Generated.Tallis.Modules.Lineup.Slot;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace Pitchdesk.Client.Tests.Features;

public sealed class LineupRulesTests : FeatureTest
{
    /// <summary>
    /// Maps a field position to its group. The two centre backs share Defense, while the keeper and
    /// the striker are alone in theirs, which is what the support and mentality numbers below
    /// depend on.
    /// </summary>
    private static readonly Dictionary<string, string> Groups =
        new() { ["Goalkeeper"] = "Goal", ["CenterBack"] = "Defense", ["Striker"] = "Attack" };

    private readonly ClubVO _club = new() { id = "club" };
    private readonly List<FieldPlayerVO> _players;
    private readonly LineupVO _lineup;

    // A keeper, two linked defenders and a striker who needs the second defender's slot to be filled.
    private readonly FormationVO _formation = new()
    {
        id = "small",
        positions =
        [
            new() { FieldPosition = FieldPosition.Goalkeeper },
            new() { FieldPosition = FieldPosition.CenterBack, connections = [new() { SlotIdx = 2, Chemistry = ChemistryTypes.Left }] },
            new() { FieldPosition = FieldPosition.CenterBack, connections = [new() { SlotIdx = 1, Chemistry = ChemistryTypes.Right }] },
            new() { FieldPosition = FieldPosition.Striker, requirements = new SlotRequirements { RequireSlotIdx = 2 } },
        ],
    };

    public LineupRulesTests()
    {
        _players = [.. "abcde".Select(name => new FieldPlayerVO { id = $"{name}", club = _club, strength = 50, updateTimeStamp = 1 })];
        _lineup = Convert((0, "a"), (1, "b"), (2, "c"), (3, "d"));
    }

    [Fact]
    public void EmptyIdsAndSlotsOutsideTheFormationAreLeftOut()
    {
        // Slot 0 has no player id, and 9 and -1 lie outside the four positions, so none of the
        // three may fill a slot.
        var model = new LineupServerModel
        {
            AccountId = "club",
            FormationId = "small",
            Slots = { new Slot { SlotIndex = 0 }, new Slot { SlotIndex = 9, FieldPlayerId = "a" }, new Slot { SlotIndex = -1, FieldPlayerId = "b" } },
        };

        // The values are copied over a lineup that already holds four players, so the count of 0
        // also shows that the old players are cleared.
        LineupConverter.CopyValues(model, _lineup, _ => _club, _ => _formation, id => new FieldPlayerVO { id = id });

        Assert.Equal((4, 0), (_lineup.slots.Length, _lineup.Count));
        Assert.Equal(0, LineupUtil.GetLineupPositionGroupStrengthSum(Groups, _lineup, PositionGroup.Attack, null, 1, 1, null, average: true));
    }

    /// <summary>
    /// Each character stands for one slot, and a full lineup has three players. "ab-d" has three,
    /// but the striker in slot 3 requires slot 2, which is empty. "abce" has four players and
    /// includes the injured e, yet it reports the number of players, so that fault takes precedence
    /// over the injury.
    /// </summary>
    [Theory]
    [InlineData("abc-", LineupStatus.Valid)]
    [InlineData("ab--", LineupStatus.TooFewPlayers)]
    [InlineData("abce", LineupStatus.TooManyPlayers)]
    [InlineData("abe-", LineupStatus.InjuredPlayer)]
    [InlineData("ab-d", LineupStatus.UnbalancedAttacker)]
    [InlineData("-bcd", LineupStatus.MissingGoalKeeper)]
    public void ValidationNamesTheFirstFault(string slots, LineupStatus expected)
    {
        // Index 4 is e. The end time is the largest possible value, so the injury cannot have run
        // out.
        _players[4].injury = new InjuryVO { endTime = long.MaxValue };
        var configuration = new ConfigurationModel
        {
            SquadConfig = new SquadConstants { PositionGroups = { Groups } },
            LineupConfiguration = new LineupConfigurationVO { lineUpSize = 3, rowFillCount = { [PositionGroup.Goal] = 1 } },
        };

        // No player has the id "-", so the converter leaves that slot empty.
        var lineup = Convert([.. slots.Select((name, index) => (index, $"{name}"))]);

        Assert.Equal(expected, new LineupValidator { ConfigurationModel = configuration }.Validate(lineup));
    }

    [Fact]
    public void ALinkCountsTheSmallerWeightOnceForEachSkill()
    {
        // A link needs a skill at both ends. With b alone knowing Left, the weight stays 0.
        Teach(_players[1], ChemistryTypes.Left, 3);
        Assert.Equal(0, LineupUtil.GetChemistryWeight(_lineup.slots[1], _lineup));

        Teach(_players[2], ChemistryTypes.Right, 5);
        // The link between slots 1 and 2 has weights 3 and 5, so both ends get the smaller one, 3.
        // The strength is then 4 * 50 = 200 plus the summed weight 3 + 3 = 6 times the factor 2,
        // which makes 212.
        Assert.Equal([0, 3, 3, 0], _lineup.slots.Select(slot => LineupUtil.GetChemistryWeight(slot, _lineup)));
        Assert.Equal(200 + (6 * 2), LineupUtil.CalculateStrength(_lineup, null, 2, 1, null));

        Teach(_players[1], ChemistryTypes.Left, 4);
        Assert.Equal(8, LineupUtil.GetChemistryWeight(_lineup.slots[1], _lineup, ChemistryTypes.Left));
        Assert.Equal(0, LineupUtil.GetChemistryWeight(_lineup.slots[1], _lineup, ChemistryTypes.Right));
    }

    [Fact]
    public void OnlyFreshTeamMatesOfHisGroupSupportAPlayer()
    {
        _players.ForEach(player => player.freshnes = 100);
        _players[2].freshnes = 10;

        // Slot 2 counts 1 because b is fresh, even though c himself is tired. Slot 1 counts 0
        // because its one team mate, c, is at 10 and below the limit of 20. The keeper and the
        // striker have nobody else in their group.
        int[] counted = [.. _lineup.slots.Select(slot => LineupUtil.CountSupporters(Groups, _lineup, slot, criticalFreshness: 20))];
        Assert.Equal([0, 0, 1, 0], counted);
        Assert.Equal(counted, _lineup.slots.Select(slot => LineupUtil.GetSupportFieldPlayers(Groups, _lineup, slot.fieldPlayer!.id.oid!).Supportive(20).Count));
    }

    [Fact]
    public void ChangesListWhoLeftAndWhoEnteredEachSlot()
    {
        // Swapping b and c lists both of them as removed and as added. Slot 3 becomes empty and
        // appears only as removed, and the unchanged slot 0 appears in neither list.
        var changes = LineupUtil.GetLineupChanges(_lineup, Convert((0, "a"), (1, "c"), (2, "b")))!;

        Assert.Equal([(1, "b"), (2, "c"), (3, "d")], changes.Removed.Select(slot => (slot.SlotIdx, slot.FpId)));
        Assert.Equal([(1, "c"), (2, "b")], changes.Added.Select(slot => (slot.SlotIdx, slot.FpId)));
    }

    [Fact]
    public void ANewTacticUndoesTheOldOne()
    {
        var before = new Options { Mentality = Mentality.Offense, Effort = Effort.Low };
        var after = new Options { Mentality = Mentality.Defense, Effort = Effort.High };

        // Taking back Offense and applying Defense each move a defender up by 2 and the striker
        // down by 2, giving 54 and 46, while the keeper stays at 50. Effort goes from Low to High
        // in the same two steps: 2 * 1.5 = 3 strength and 2 * 3 = 6 stress.
        TacticUtils.ApplyMentalityEffects(after, before, new TacticsConfig.Types.Mentality { StrengthInc = 2 }, _lineup.slots, Groups);
        TacticUtils.GetEffortEffects(
            after, before, new TacticsConfig.Types.Effort { StrengthInc = 1.5f, StressInc = 3 }, out var gain, out var stress);

        Assert.Equal([50, 54, 54, 46], _lineup.slots.Select(slot => slot.fieldPlayer!.strength));
        Assert.Equal((3, 6), (gain, stress));
    }

    /// <summary>
    /// Adds a skill and keeps those the player already has, so teaching the same side twice leaves
    /// him with two skills.
    /// </summary>
    private static void Teach(FieldPlayerVO player, ChemistryTypes side, int weight) =>
        player.skillSlots.Add(new FieldPlayerSkillVo { slot = new() { Active = true, Chemistry = new() { Type = side, Weight = weight } } });

    private LineupVO Convert(params (int Index, string Id)[] slots) => LineupConverter.CreateDetached(
        new LineupServerModel
        {
            AccountId = "club",
            FormationId = "small",
            Slots = { slots.Select(slot => new Slot { SlotIndex = slot.Index, FieldPlayerId = slot.Id }) },
        },
        _club,
        _ => _formation,
        _players);
}
