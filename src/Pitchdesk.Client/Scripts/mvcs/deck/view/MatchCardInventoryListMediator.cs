/*
 * Feeds the card list and answers what its rows ask. Registering binds the count, hand-full and
 * item lookups and the add signal into the view's binder, where the row elements' injected members
 * get them, then listens and fills the list. Every deck or inventory update rebuilds the whole
 * list, so order and counts follow the models. An add travels from a row through the view's signal
 * to the validator and on to the hand signal.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Lists the cards, those that can still be added first, and passes on the wish to add one.</summary>
public sealed class MatchCardInventoryListMediator : Mediator<MatchCardInventoryListView>
{
    [Inject] public IDeckModel DeckModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public AddCardToHandSignal AddCardToHandSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        var rows = View.InjectionBinder;
        rows.BindValue<MatchCardCountRenderer.AvailableCardCountProvider>(GetCardCount);
        rows.BindValue<MatchCardAvailableRenderer.HandFullProvider>(() => DeckModel.GetHandCount() >= ConfigurationModel.DeckConfig.HandSize);
        rows.BindValue(View.addCardSignal);
        rows.BindValue<GetItemByCard>(card => ItemModel.GetById(card.Id));
        Listen(View.addCardSignal, OnAddCard);
        Listen(DeckUpdatedSignal, _ => Refresh());
        Listen(InventoryUpdatedSignal, _ => Refresh());
        Refresh();
    }

    /// <summary>
    /// False sorts before true, so cards with copies left come first, and each half follows the
    /// card's own CompareTo order.
    /// </summary>
    private void Refresh() => View.Data =
    [
        .. ConfigurationModel.DeckConfig.Cards
            .OrderBy(card => GetCardCount(card) == 0)
            .ThenBy(card => card, Comparer<Card>.Create((x, y) => x.CompareTo(y))),
    ];

    /// <summary>
    /// Copies owned minus copies in GetMyCards, never below zero: 3 owned and 2 held leave 1, while
    /// 1 owned and 2 held give 0. A null card, a missing inventory or an unlisted id also gives 0.
    /// </summary>
    private int GetCardCount(Card? card) =>
        card is not null && InventoryModel.MyInventory is { } inventory && inventory.itemsCount.TryGetValue(card.Id, out var owned)
            ? Math.Max(0, owned - DeckModel.GetMyCards().Count(held => held?.Id == card.Id))
            : 0;

    private void OnAddCard(Card card)
    {
        // Comparing with false lets the add through when no validator is set.
        if (View.cardValidator?.IsInputAllowed(card, "Select") != false)
        {
            AddCardToHandSignal.Dispatch(card.Id);
        }
    }
}
