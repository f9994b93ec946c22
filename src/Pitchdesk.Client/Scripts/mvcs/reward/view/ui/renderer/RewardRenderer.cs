/*
 * Fills a cell with a single kind of good, even when the reward holds several. Render lets Fill
 * write the content and return the container it belongs to, then switches on that container and
 * turns the others off. Boosts are the one kind that can take several lines, which FillBoosts lays
 * out.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>A cell that shows the first kind of good that a reward holds.</summary>
public sealed class RewardRenderer : RewardAspectRenderer
{
    public required SceneObject budgetContainer { get; init; }

    public required Label budgetLabel { get; init; }

    public required SceneObject coinsContainer { get; init; }

    public required Label coinsLabel { get; init; }

    public required SceneObject itemContainer { get; init; }

    public required IRenderer<InventoryItemVO> itemIconRenderer { get; init; }

    public required SceneObject packContainer { get; init; }

    public required BoosterPackTypeRenderer packRenderer { get; init; }

    public required SceneObject textContainer { get; init; }

    /// <summary>The lines for boosts, which fill the last of them.</summary>
    public IReadOnlyList<SceneObject> textRewardsContainer { get; init; } = [];

    /// <summary>
    /// The cell stays active for a reward with nothing to show; it is then merely empty, as Fill
    /// returns null.
    /// </summary>
    protected override bool Has(RewardVO reward) => true;

    protected override void Render(RewardVO reward)
    {
        var shown = Fill(reward);
        // Visits all the containers each time, so a reused cell loses what its previous reward
        // showed. A null result matches none of them and turns them all off.
        foreach (var container in (SceneObject[])[budgetContainer, coinsContainer, itemContainer, packContainer, textContainer])
        {
            container.SetActive(container == shown);
        }
    }

    private SceneObject? Fill(RewardVO reward)
    {
        // The order of the cases is the priority: budget, coins, item, pack, boosts. A reward with
        // coins and a pack shows only the coins. The list patterns fail on null and on empty lists
        // alike.
        switch (reward)
        {
            case { currency1: > 0 }:
                budgetLabel.Text = CurrencyFormatter.FormatCurrency(reward.currency1);
                return budgetContainer;
            case { currency2: > 0 }:
                coinsLabel.Text = CurrencyFormatter.FormatCoins(reward.currency2);
                return coinsContainer;
            case { itemRewards: [var item, ..] }:
                itemIconRenderer.Data = item;
                return itemContainer;
            case { packRewards: [var pack, ..] }:
                packRenderer.Render(pack.type);
                return packContainer;
            case { boostRewards: [_, ..] boosts }:
                FillBoosts(boosts);
                return textContainer;
            default:
                return null;
        }
    }

    private void FillBoosts(List<BoostRewardVO> boosts)
    {
        foreach (var (index, line) in textRewardsContainer.Index())
        {
            var boost = boosts.ElementAtOrDefault(index - (textRewardsContainer.Count - boosts.Count));
            line.SetActive(boost is not null);
            if (boost is not null)
            {
                var key = $"season_pass_reward_{StringUtil.CamelCaseToUnderScore(boost.key)}";
                // The value is multiplied by 100 before it goes into the text. The label is found
                // even if its own object is inactive.
                WidgetUtils.LocalizeLabel(line.GetComponentInChildren<Label>(includeInactive: true), key, boost.value * 100);
            }
        }
    }
}
