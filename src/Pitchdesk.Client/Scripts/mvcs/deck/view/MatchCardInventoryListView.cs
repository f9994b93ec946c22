using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Every card of the catalogue, with how many the manager has left to add.</summary>
public sealed class MatchCardInventoryListView : ListView<Card>
{
    public AddCard addCardSignal { get; } = new();

    public ITutorialInputvalidator<Card>? cardValidator { get; set; }

    public sealed class AddCard : Signal<Card>;
}
