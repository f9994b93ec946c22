using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view.ui;

/// <summary>A card of the catalogue, which can be added to the hand.</summary>
public sealed class MatchCardInventoryListElement : MatchCardElement<Card>
{
    [Inject] public MatchCardInventoryListView.AddCard AddCardSignal { get; set; } = null!;

    protected override Card? Card => Data;

    public void OnAddCard()
    {
        if (Data is not null)
        {
            AddCardSignal.Dispatch(Data);
        }
    }
}
