/*
 * Holds the pushed deck and the pushed deck constants, and sends the user's hand to the server.
 * Each load hands its PushedModelLoad a function that registers this service on the model's
 * publisher; the values then come in through the OnMessageUpdated overloads, which store them in
 * Latest. Deck pushes that follow a resolved load are also announced by DeckUpdatedSignal, whereas
 * constants change without a signal.
 */
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.service;
using Generated.Tallis;
using Generated.Tallis.Modules.Deck;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using DeckConstants = Generated.Tallis.Modules.Deck.ConstantsServerModel;
using DeckModelType = Generated.Tallis.Modules.Deck.ModelType;
using DeckRequest = Generated.Tallis.Modules.Deck.ClientRequestType;

namespace VELL.Services.Deck;

/// <inheritdoc cref="IDeckService"/>
public sealed class DeckService : VellService, IDeckService, IMessageUpdated<DeckServerModel>, IMessageUpdated<DeckConstants>
{
    private const string DeckRevoked = "DeckServerModel got revoked";

    private readonly PushedModelLoad<DeckServerModel> _deck = new("Deck and hand");
    private readonly PushedModelLoad<DeckConstants> _constants = new("Deck constants");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// A resolved load with no deck left means that the deck was revoked, so callers get an error
    /// at once. The next pushed deck fills Latest and lets them through again.
    /// </summary>
    public IPromise<DeckServerModel> LoadDeck() => _deck.IsResolved && _deck.Latest is null
        ? Promise.Rejected<DeckServerModel>(new ModelRevokedException(DeckRevoked))
        : _deck.Load(() =>
            Publishers.GetModelPublisher(ModuleType.Deck, (int)DeckModelType.Deck, DeckServerModel.Parser).WithListener(this).Ready());

    public IPromise<DeckConstants> LoadDeckProperties() => _constants.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Deck, (int)DeckModelType.Constants, DeckConstants.Parser).WithListener(this).Ready());

    public IPromise SetHand(IDictionary<int, string> hand) =>
        SendVoidRequest(ModuleType.Deck, DeckRequest.SetHand, new SetHandRequest { Hand = { hand } }, SetHandResult.Parser, RequestOrigin.User);

    public void OnMessageUpdated(DeckServerModel model)
    {
        _deck.Latest = model;
        // Latest is already set here, so a signal listener that calls LoadDeck finds the new deck.
        // Nothing is dispatched while the load is still open.
        if (_deck.IsResolved)
        {
            DeckUpdatedSignal.Dispatch(model);
        }
    }

    public void OnMessageUpdated(DeckConstants model) => _constants.Latest = model;

    void IMessageUpdated<DeckServerModel>.OnMessageRevoked()
    {
        // LoadDeck recognises a revoked deck by this null.
        _deck.Latest = null;
        _deck.Revoke(DeckRevoked);
    }

    void IMessageUpdated<DeckConstants>.OnMessageRevoked() => _constants.Revoke("ConstantsServerModel got revoked");
}
