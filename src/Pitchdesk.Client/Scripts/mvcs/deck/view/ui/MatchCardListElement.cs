using com.brambleworks.pitchdesk.mvcs.deck.model;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui;

/// <summary>A slot of the hand, whose card can be taken out.</summary>
public sealed class MatchCardListElement : MatchCardElement<HandSlotVO>
{
    [Inject] public DeckListView.RemoveCard RemoveCardSignal { get; set; } = null!;

    protected override Card? Card => Data?.card;

    public void OnRemoveCard()
    {
        if (Data is not null)
        {
            RemoveCardSignal.Dispatch(Data);
        }
    }
}
