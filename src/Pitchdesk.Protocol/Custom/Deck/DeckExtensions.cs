using Generated.Tallis.Modules.Deck;

namespace Generated.Tallis.Types.Modules.Deck;

/// <summary>Finds and counts match cards. An empty slot of a hand is a missing card or an empty id.</summary>
public static class DeckExtensions
{
    public static Card? GetCardById(this ConstantsServerModel? con, string? id) => con?.Cards.FirstOrDefault(card => card.Id == id);

    public static int HandCount(this DeckServerModel? deck) => deck?.Hand.Values.Count(id => !string.IsNullOrEmpty(id)) ?? 0;

    public static int HandCount(this IEnumerable<Card?>? hand) => hand?.Count(card => card is not null) ?? 0;

    public static int Weight(this IEnumerable<Card?>? cards) => cards?.Sum(card => card?.Weight ?? 0) ?? 0;
}
