using Generated.Tallis.Modules.Deck;

namespace com.brambleworks.pitchdesk.mvcs.deck.model;

/// <summary>One slot of the hand and the card in it, if any.</summary>
public sealed class HandSlotVO
{
    public Card? card { get; set; }

    public int index { get; set; }
}
