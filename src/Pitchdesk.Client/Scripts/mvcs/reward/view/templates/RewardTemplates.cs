/*
 * Lays five containers over one another, one for each kind of good, and gives them with their
 * labels and renderers to a single RewardRenderer. None is made inactive here, so picking the one
 * to show is left to that renderer.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.templates;

/// <summary>A reward's first good in one place: budget, coins, an item, a pack or a boost.</summary>
public static class RewardTemplates
{
    /// <summary>
    /// Both the item card and the pack take packHeight, and the pack is two thirds as wide in whole
    /// numbers: 360 gives 240, 100 gives 66. The amount look applies to budget and coins only. The
    /// renderer is handed out for callers that want to set the reward themselves.
    /// </summary>
    public static SceneObject FirstGood(int packHeight, int iconSize, TextLook amountLook, out RewardRenderer renderer) =>
        Kit.Stack(
                Kit.Row(Gap.Small, Kit.Sprite("Budget", out _, iconSize, CommonSprites.Budget), Kit.Label("Amount", out var budget, amountLook))
                    .As(out var budgetContainer),
                Kit.Row(Gap.Small, Kit.Sprite("Coins", out _, iconSize, CommonSprites.Coins), Kit.Label("Amount", out var coins, amountLook))
                    .As(out var coinsContainer),
                ItemTemplates.Card("Item", out var item).Height(packHeight).As(out var itemContainer),
                Kit.Picture("Pack", out _).Height(packHeight).Width(packHeight * 2 / 3).With(new BoosterPackTypeRenderer(), out var pack).As(out var packContainer),
                Kit.Label("Boost", out _, Typography.Small).As(out var textContainer))
            .With(new RewardRenderer
            {
                budgetContainer = budgetContainer,
                budgetLabel = budget,
                coinsContainer = coinsContainer,
                coinsLabel = coins,
                itemContainer = itemContainer,
                itemIconRenderer = item,
                packContainer = packContainer,
                packRenderer = pack,
                textContainer = textContainer,
            }, out renderer);
}
