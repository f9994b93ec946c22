/*
 * Stands in for the server's deck during the tutorial. LoadDeck creates the deck, SetHand changes
 * it and announces it, and both answer with promises that are already settled. LoadDeck must come
 * before SetHand.
 */
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using Generated.Tallis.Modules.Deck;
using Pitchdesk.Mvcs;
using DeckConstants = Generated.Tallis.Modules.Deck.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.deck.service;

/// <summary>Keeps a hand of its own, empty at first, while the tutorial plays on local data.</summary>
public sealed class TutorialDeckService : IDeckService
{
    private DeckServerModel? _deck;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Created once and then reused, so loading again keeps the cards chosen so far.
    /// </summary>
    public IPromise<DeckServerModel> LoadDeck() =>
        Promise.Resolved(_deck ??= new DeckServerModel { Desc = new() { Id = PlayerModel.MyPlayer!.id } });

    /// <summary>
    /// DeckServiceWrapper sends this call to the real service instead.
    /// </summary>
    public IPromise<DeckConstants> LoadDeckProperties() =>
        Promise.Rejected<DeckConstants>(new NotSupportedException("Only the server can answer this."));

    public IPromise SetHand(IDictionary<int, string> hand)
    {
        if (_deck is null)
        {
            return Promise.Rejected(new TutorialPreparationException("need to load the hand before your set it"));
        }

        // DeckModel edits the deck's own dictionary, so the hand may be that very object. Clearing
        // it would then empty the source before it is copied.
        if (!ReferenceEquals(hand, _deck.Hand))
        {
            _deck.Hand.Clear();
            _deck.Hand.Add(hand);
        }

        DeckUpdatedSignal.Dispatch(_deck);
        return Promise.Resolved();
    }
}
