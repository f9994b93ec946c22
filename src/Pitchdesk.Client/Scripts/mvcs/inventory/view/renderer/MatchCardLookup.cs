using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>
/// What a host of item cards binds so that a card item is drawn as its match card: the card of an item, from the deck's
/// constants, and the item of a card, for the card's picture.
/// </summary>
public static class MatchCardLookup
{
    public static void Bind(IInjectionBinder binder, IConfigurationModel configuration, IInventoryItemModel items) =>
        Bind(binder, item => InventoryItemCardRenderer.FindMatchCard(configuration.DeckConfig, item), items);

    public static void Bind(IInjectionBinder binder, InventoryItemCardRenderer.MatchCardProvider cards, IInventoryItemModel items)
    {
        binder.BindValue(cards);
        binder.BindValue<GetItemByCard>(card => items.GetById(card.Id));
    }
}
