using Generated.Tallis;
using Generated.Tallis.Modules.Deck;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Keeps the hand of cards that a manager takes into his matches.</summary>
public sealed class DeckModule(Backend backend) : ServerModule(backend, ModuleType.Deck)
{
    private readonly Documents<DeckServerModel> _decks = backend.Documents<DeckServerModel>("decks");

    /// <summary>The club's hand, without cards that it has parted with since choosing them.</summary>
    public DeckServerModel Of(string clubId) => _decks.Find(clubId) is { } deck
        ? new() { Desc = deck.Desc, Hand = { deck.Hand.Where(slot => Owns(clubId, slot.Value)).ToDictionary() } }
        : NpcClubs.Get(clubId).Deck();

    protected override void Register()
    {
        On<ClubFounded>(club => Deal(club.AccountId), order: -20);
        Constants(ModelType.Constants, () => MatchCards.Constants);
        Model(ModelType.Deck, Of);
        Handle<SetHandRequest>(ClientRequestType.SetHand, SetHand);
    }

    // A new club holds the cards of its first hand; the others come in packs.
    private void Deal(string accountId)
    {
        foreach (var card in MatchCards.StartingHand)
        {
            Get<Inventory>().Add(accountId, card);
        }

        _decks.Put(
            accountId, new() { Desc = Get<Clubs>().Describe(accountId), Hand = { MatchCards.Hand(MatchCards.StartingHand) } });
    }

    private void SetHand(string accountId, SetHandRequest request)
    {
        var hand = request.Hand.Where(slot => slot.Value.Length > 0).ToDictionary();
        Refusal.Unless(hand.Keys.All(slot => slot >= 0 && slot < MatchCards.Constants.HandSize), GameCode.ArgumentError);
        Refusal.Unless(hand.Values.All(id => MatchCards.Find(id) is not null), GameCode.NotFound);
        Refusal.Unless(
            hand.Values.CountBy(id => id).All(copies => Owns(accountId, copies.Key, copies.Value)), GameCode.NotEnoughItems);

        // A hand can become too heavy when a player with a card perk leaves; taking cards out must still work.
        var deck = _decks.Get(accountId);
        Refusal.If(Weight(hand) > Math.Max(Capacity(accountId), Weight(deck.Hand) - 1), GameCode.LimitReached);
        deck.Hand.Clear();
        deck.Hand.Add(hand);
    }

    private static int Weight(IDictionary<int, string> hand) => hand.Values.Sum(id => MatchCards.Find(id)!.Weight);

    private int Capacity(string accountId) => MatchCards.Constants.MaxCardWeight
        + Get<Squads>().Get(accountId).FieldPlayers.Sum(player => player.ActiveSkills().Count(slot => slot.CardPerk is not null));

    private bool Owns(string accountId, string cardId, int copies = 1) => Get<Inventory>().Count(accountId, cardId) >= copies;
}
