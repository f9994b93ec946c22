/*
 * Finds the card, then a free slot, then checks the weight, and puts the card into the model
 * before SaveHand sends the hand. A full hand or too much weight is told to the player, while an
 * unknown card id is only logged.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types.Modules.Deck;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.controller;

/// <summary>Puts a card into the first free slot of the hand, if the hand can bear its weight.</summary>
public sealed class AddCardToHandCommand : AbstractHandCommand
{
    [Inject] public string CardId { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    /// <summary>
    /// The configured limit plus the bonus of the field players: 10 and 2 give 12. A hand of 9 then
    /// still takes a card of 3, but not one of 4.
    /// </summary>
    private int Capacity => ConfigurationModel.DeckConfig.MaxCardWeight + SquadModel.MySquad.fieldPlayers.GetBonusCardCapacity();

    public override void Execute()
    {
        if (ConfigurationModel.DeckConfig.GetCardById(CardId) is not { } card)
        {
            Log.Exception(new InvalidOperationException($"invalid card {CardId}"));
            Fail();
        }
        else if (FindFreeSlot() is not (>= 0 and var slot))
        {
            Refuse("toast_match_card_hand_full");
        }
        else if (DeckModel.GetMyCards().Weight() + card.Weight <= Capacity && DeckModel.TryAddToHand(slot, card.Id))
        {
            // Captures the slot found above, so a refused save empties exactly that one.
            SaveHand(undo: () => DeckModel.TryRemoveFromHand(slot));
        }
        else
        {
            Refuse("toast_match_card_capacity_exceeded_body");
        }
    }

    /// <summary>
    /// Gives the lowest free slot, or -1 if there is none. With slot 0 filled and slot 1 holding an
    /// empty id, the result is 1.
    /// </summary>
    private int FindFreeSlot() => Enumerable.Range(0, ConfigurationModel.DeckConfig.HandSize)
        .FirstOrDefault(slot => !DeckModel.GetMyHand().TryGetValue(slot, out var id) || id.Length == 0, -1);

    private void Refuse(string textKey)
    {
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get(textKey), type: AbstractUiMessage.MessageType.error);
        Fail();
    }
}
