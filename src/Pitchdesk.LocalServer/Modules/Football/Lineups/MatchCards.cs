using Generated.Tallis.Modules.Deck;

namespace Pitchdesk.LocalServer;

/// <summary>The catalogue of match cards. Each card is also an inventory item of the same id.</summary>
public static class MatchCards
{
    public static ConstantsServerModel Constants { get; } = DataFiles.Load<ConstantsServerModel>("deck-constants");

    public static IReadOnlyList<string> StartingHand { get; } = ["overlap", "one_two", "deep_block", "rally"];

    public static Card? Find(string id) => Constants.Cards.FirstOrDefault(card => card.Id == id);

    public static Dictionary<int, string> Hand(IEnumerable<string> cardIds) =>
        cardIds.Index().ToDictionary(slot => slot.Index, slot => slot.Item);
}
