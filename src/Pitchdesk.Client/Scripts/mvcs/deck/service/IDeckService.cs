using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;
using DeckConstants = Generated.Tallis.Modules.Deck.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.deck.service;

/// <summary>Loads the catalogue of match cards and the manager's hand, and saves the hand.</summary>
public interface IDeckService
{
    IPromise<DeckServerModel> LoadDeck();

    IPromise<DeckConstants> LoadDeckProperties();

    IPromise SetHand(IDictionary<int, string> hand);
}
