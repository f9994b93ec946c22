using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>A reward's first item, when it is a match card, drawn as the card itself with its count.</summary>
public sealed class MatchCardRewardRenderer : RewardAspectRenderer, IInjectableListElement
{
    [Inject] public InventoryItemCardRenderer.MatchCardProvider MatchCardProvider { get; set; } = null!;

    /// <summary>The card's face; every card renderer on it gets the card.</summary>
    public required SceneObject card { get; init; }

    /// <summary>The count, shown from two copies on.</summary>
    public required AmountRenderer amountRenderer { get; init; }

    /// <summary>True when the reward's first item is a match card that the deck knows.</summary>
    public bool Shows(RewardVO reward) =>
        reward.itemRewards is [{ type: ItemType.MatchCard } first, ..] && MatchCardProvider?.Invoke(first) is not null;

    protected override bool Has(RewardVO reward) => Shows(reward);

    protected override void Render(RewardVO reward)
    {
        var first = reward.itemRewards![0];
        var face = MatchCardProvider(first);
        card.Broadcast<IRenderer<Card>>(renderer => renderer.Data = face, includeInactive: true);
        amountRenderer.RenderAmount(reward.itemRewards.Count(item => item.id == first.id));
    }
}
