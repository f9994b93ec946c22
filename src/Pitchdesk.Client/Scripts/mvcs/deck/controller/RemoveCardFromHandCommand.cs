/*
 * Checks the slot's index, takes the card out of the model, tells the listeners and then saves. An
 * index out of range is logged, and a slot without an entry is passed over without a save.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.controller;

/// <summary>Empties a slot of the hand.</summary>
public sealed class RemoveCardFromHandCommand : AbstractHandCommand
{
    [Inject] public int HandIdx { get; set; }

    public override void Execute()
    {
        var handSize = ConfigurationModel.DeckConfig.HandSize;
        if (HandIdx < 0)
        {
            Log.Exception(new InvalidOperationException($"hand index was negative: idx = {HandIdx}"));
        }
        else if (HandIdx >= handSize)
        {
            Log.Exception(new InvalidOperationException($"hand index was too large: idx = {HandIdx} max = {handSize}"));
        }
        else if (DeckModel.GetMyHand().TryGetValue(HandIdx, out var oldCard) && DeckModel.TryRemoveFromHand(HandIdx))
        {
            DeckUpdatedSignal.Dispatch(DeckModel.Current);
            // The old id was read before the removal, as the undo needs it. TryAddToHand leaves
            // the slot alone if another card has taken it meanwhile.
            SaveHand(undo: () => DeckModel.TryAddToHand(HandIdx, oldCard));
        }
    }
}
