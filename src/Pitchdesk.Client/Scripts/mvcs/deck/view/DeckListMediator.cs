/*
 * Turns the model's card list into slots for the view, anew on each DeckUpdatedSignal, and
 * forwards a removal as a slot index through RemoveCardFromHandSignal. The hand itself is not
 * changed here.
 */
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Lists the hand and passes on the wish to take a card out.</summary>
public sealed class DeckListMediator : Mediator<DeckListView>
{
    [Inject] public IDeckModel DeckModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;
    [Inject] public RemoveCardFromHandSignal RemoveCardFromHandSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Both bindings are made before the first Refresh gives the view its data.
        View.InjectionBinder.BindValue(View.removeCardSignal);
        View.InjectionBinder.BindValue<GetItemByCard>(card => ItemModel.GetById(card.Id));
        Listen(View.removeCardSignal, OnRemoveCard);
        Listen(DeckUpdatedSignal, _ => Refresh());
        Refresh();
    }

    /// <summary>
    /// The position in GetMyCards is the slot's index, as empty slots have their entry too.
    /// </summary>
    private void Refresh() => View.Data = [.. DeckModel.GetMyCards().Select((card, index) => new HandSlotVO { card = card, index = index })];

    private void OnRemoveCard(HandSlotVO slot)
    {
        // HandSlotVO compares by reference and Refresh makes new ones, so a slot from an earlier
        // list is ignored.
        if (View.Data?.Contains(slot) == true)
        {
            RemoveCardFromHandSignal.Dispatch(slot.index);
        }
    }
}
