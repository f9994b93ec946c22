/*
 * Defines the rows of the bonus table, each turning one side's data into a text and a list of
 * group bonuses. Skills and team dynamics compare the two clubs, and a tie gives neither a bonus.
 * Effort, mentality and being on fire depend on the club alone, so both sides can receive one.
 */
using com.brambleworks.pitchdesk.mvcs.tactics.view.ui;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;

/// <summary>The club with more of a skill strengthens the groups that the skill belongs to.</summary>
public sealed class SkillMatchBonusListElement(TechSkills skill) : AMatchBonusListElement
{
    protected override string TextOf(BonusSide side) => $"{CountOf(side)}";

    /// <summary>
    /// A count of 5 against 3 gives one bonus for each group mapped to the skill; 4 against 4, or a
    /// skill without a mapping, gives none.
    /// </summary>
    protected override IEnumerable<MatchBonus> BonusesOf(BonusSide side) =>
        CountOf(side) > CountOf(side.Other) && side.Data.constants.TechSkillConfig.SkillMapping.TryGetValue($"{skill}", out var bonus)
            ? bonus.PositionGroups.Select(group => new MatchBonus(group, (int)bonus.StrengthBonus))
            : [];

    /// <summary>
    /// A skill that is missing from the club's counts is taken as 0.
    /// </summary>
    private int CountOf(BonusSide side) => (side.IsMine ? side.Data.mySkills : side.Data.oppSkills).GetValueOrDefault(skill);
}

public sealed class TeamDynamicsMatchBonusListElement : AMatchBonusListElement
{
    protected override string TextOf(BonusSide side) => $"{PercentOf(side)}";

    /// <summary>
    /// Whole percentages are compared: 0.734 and 0.731 both become 73, so neither club gets the
    /// bonus.
    /// </summary>
    protected override IEnumerable<MatchBonus> BonusesOf(BonusSide side) =>
        PercentOf(side) > PercentOf(side.Other) ? [new(PositionGroup.All, 1)] : [];

    private static int PercentOf(BonusSide side) => (int)(side.Club.squadDynamic?.totalSquadDynamicsValue * 100 ?? 0);
}

public sealed class EffortMatchBonusListElement : AMatchBonusListElement
{
    protected override string TextOf(BonusSide side) => TacticNames.Name(side.Tactics.Effort, TacticNames.EffortType);

    /// <summary>
    /// Medium changes nothing, High gives every group 1, and any other value costs 1.
    /// </summary>
    protected override IEnumerable<MatchBonus> BonusesOf(BonusSide side) =>
        side.Tactics.Effort == Effort.Medium ? [] : [new(PositionGroup.All, side.Tactics.Effort == Effort.High ? 1 : -1)];
}

public sealed class MentalityMatchBonusListElement : AMatchBonusListElement
{
    protected override string TextOf(BonusSide side) => TacticNames.Name(side.Tactics.Mentality, TacticNames.MentalityType);

    /// <summary>
    /// What one group gains the other loses; a mentality other than these two changes nothing.
    /// </summary>
    protected override IEnumerable<MatchBonus> BonusesOf(BonusSide side) => side.Tactics.Mentality switch
    {
        Mentality.Offense => [new(PositionGroup.Attack, 1), new(PositionGroup.Defense, -1)],
        Mentality.Defense => [new(PositionGroup.Defense, 1), new(PositionGroup.Attack, -1)],
        _ => [],
    };
}

public sealed class OnFireMatchBonusListElement : AMatchBonusListElement
{
    protected override string TextOf(BonusSide side) => VellLocalization.Get(side.Club.onFire ? "dialog_yes" : "dialog_no");

    protected override IEnumerable<MatchBonus> BonusesOf(BonusSide side) => side.Club.onFire ? [new(PositionGroup.All, 1)] : [];
}
