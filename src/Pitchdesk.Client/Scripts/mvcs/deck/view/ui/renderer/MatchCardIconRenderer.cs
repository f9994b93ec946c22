using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;

public delegate InventoryItemVO? GetItemByCard(Card card);

/// <summary>Hands the card's inventory item to the item renderer on the same object.</summary>
public sealed class MatchCardIconRenderer : CardRenderer<Card>, IInjectableListElement
{
    [Inject] public GetItemByCard GetItem { get; set; } = null!;

    protected override void Render(Card? data) => GetComponent<IRenderer<InventoryItemVO>>()?.Data = data is null ? null : GetItem(data);
}
