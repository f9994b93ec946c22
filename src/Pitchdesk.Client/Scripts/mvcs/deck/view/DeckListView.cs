/*
 * Shows the hand's slots and offers removeCardSignal, through which a slot's removal is requested
 * from DeckListMediator.
 */
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>The hand: one element for each slot.</summary>
public sealed class DeckListView : ListView<HandSlotVO>
{
    public RemoveCard removeCardSignal { get; } = new();

    public sealed class RemoveCard : Signal<HandSlotVO>;
}
