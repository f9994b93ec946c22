/*
 * Fills the prize cells of a league row. Setting Data asks the injected GetReward for the reward
 * of the row's rank and league step, and the subclass's Describe turns it into text. A null
 * anywhere on that path empties the label and deactivates the cell, so a subclass hides its cell
 * by returning null.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>Shows one kind of a rank's prize, and hides itself where there is none.</summary>
public abstract class LeagueStatisticRewardRenderer : Component, IRenderer<LeagueStatisticsVO>, IInjectableListElement
{
    public delegate RewardVO? RewardProvider(int rank, int step);

    [Inject] public RewardProvider GetReward { get; set; } = null!;

    public required Label amountLabel { get; init; }

    public LeagueStatisticsVO? Data
    {
        get;
        set
        {
            field = value;
            var text = value?.league is { } league && GetReward(value.rank, league.step) is { } reward ? Describe(reward) : null;
            amountLabel.Text = text ?? "";
            SceneObject.SetActive(text is not null);
        }
    }

    protected abstract string? Describe(RewardVO reward);
}

public sealed class LeagueStatisticBudgetPrizeRenderer : LeagueStatisticRewardRenderer
{
    /// <summary>
    /// Zero counts as no prize, so the cell hides instead of showing a formatted zero.
    /// </summary>
    protected override string? Describe(RewardVO reward) => reward.currency1 == 0 ? null : CurrencyFormatter.FormatCurrency(reward.currency1);
}

public sealed class LeagueStatisticBuildingPartRewardRenderer : LeagueStatisticRewardRenderer
{
    /// <summary>
    /// Counts entries, not their amounts: two BuildingPart entries give "2 x". A null list fails
    /// the "&gt; 0" pattern just as a count of zero does.
    /// </summary>
    protected override string? Describe(RewardVO reward) =>
        reward.itemRewards?.Count(item => item.type == ItemType.BuildingPart) is > 0 and var parts ? $"{parts} x" : null;
}
