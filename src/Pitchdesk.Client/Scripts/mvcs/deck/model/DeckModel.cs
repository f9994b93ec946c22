/*
 * Holds the current deck and, beside it, a list of cards derived from the hand. Assigning Current,
 * SetHand and the two Try methods all end in RebuildCards, which keeps the list in step with the
 * hand. Decks that arrive through DeckUpdatedSignal are taken over by OnUpdated.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using Generated.Tallis.Modules.Deck;
using Generated.Tallis.Types.Modules.Deck;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.model;

/// <inheritdoc/>
public sealed class DeckModel : IDeckModel
{
    private readonly List<Card?> _cards = [];
    /// <summary>
    /// The same dictionary as Current.Hand after an assignment, so edits show in both.
    /// </summary>
    private IDictionary<int, string>? _hand;

    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;

    public DeckServerModel Current
    {
        get;
        set
        {
            field = value;
            SetHand(value.Hand);
        }
    } = null!;

    [PostConstruct]
    public void Init() => DeckUpdatedSignal.AddListener(OnUpdated);

    public bool TryRemoveFromHand(int idx)
    {
        if (_hand?.Remove(idx) != true)
        {
            return false;
        }

        RebuildCards();
        return true;
    }

    public bool TryAddToHand(int idx, string cardId)
    {
        // Refuses before a hand is set, and never overwrites a card.
        if (_hand is null || !string.IsNullOrEmpty(CardIdAt(idx)))
        {
            return false;
        }

        _hand[idx] = cardId;
        RebuildCards();
        return true;
    }

    /// <summary>
    /// Hands out the live list, which the next rebuild clears and refills.
    /// </summary>
    public List<Card?> GetMyCards() => _cards;

    /// <summary>
    /// Without a hand the caller gets a new empty dictionary, and writing to it does not reach the
    /// model.
    /// </summary>
    public IDictionary<int, string> GetMyHand() => _hand ?? new Dictionary<int, string>();

    public int GetHandCount() => GetMyHand().Values.Count(id => !string.IsNullOrEmpty(id));

    public void SetHand(IDictionary<int, string> hand)
    {
        _hand = hand;
        RebuildCards();
    }

    private void OnUpdated(DeckServerModel deck)
    {
        // Whoever assigns Current and then dispatches it would otherwise cause a second rebuild.
        if (!ReferenceEquals(deck, Current))
        {
            Current = deck;
        }
    }

    private string? CardIdAt(int idx) => GetMyHand().TryGetValue(idx, out var id) ? id : null;

    private void RebuildCards()
    {
        var config = ConfigurationModel.DeckConfig;
        _cards.Clear();
        // Goes by slot, not by entry, so list index and slot index agree: with four slots and one
        // card in slot 2, the list has four entries and the card is at index 2.
        _cards.AddRange(Enumerable.Range(0, config.HandSize).Select(idx => config.GetCardById(CardIdAt(idx))));
    }
}
