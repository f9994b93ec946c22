using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;
using VELL.Services.Deck;
using DeckConstants = Generated.Tallis.Modules.Deck.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.deck.service;

/// <summary>Hands each call to the tutorial's or the server's deck service. The catalogue always comes from the server.</summary>
public sealed class DeckServiceWrapper : FactoryServiceWrapper<IDeckService, TutorialDeckService, DeckService>, IDeckService
{
    public IPromise<DeckServerModel> LoadDeck() => Service.LoadDeck();

    public IPromise<DeckConstants> LoadDeckProperties() => RealService.LoadDeckProperties();

    public IPromise SetHand(IDictionary<int, string> hand) => Service.SetHand(hand);
}
