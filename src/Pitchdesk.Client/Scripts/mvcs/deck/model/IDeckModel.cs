using Generated.Tallis.Modules.Deck;

namespace com.brambleworks.pitchdesk.mvcs.deck.model;

/// <summary>The hand of match cards that the manager takes into matches.</summary>
public interface IDeckModel
{
    /// <summary>Null until the loading chain has loaded it. Edits of the hand show in it until the next push.</summary>
    DeckServerModel Current { get; set; }

    bool TryRemoveFromHand(int idx);

    /// <summary>Fails when the slot is taken.</summary>
    bool TryAddToHand(int idx, string cardId);

    /// <summary>One entry for each slot of the hand; none for an empty one.</summary>
    List<Card?> GetMyCards();

    /// <summary>Card ids by slot. A slot that is missing or has an empty id is empty.</summary>
    IDictionary<int, string> GetMyHand();

    int GetHandCount();

    void SetHand(IDictionary<int, string> hand);
}
