/*
 * Builds the server's letters by chaining: Write makes the frame with its text keys, and With,
 * About, WithGift and WithButton each change that same message and return it. The result has no
 * id, owner or date until Inbox.Send sets them. Find, UncollectedGifts and HasOpenOffer read the
 * payload back; by the last two, Inbox decides which old letters it may drop, and MessagingModule
 * uses the gifts to pay them out.
 */
using Generated.Tallis.Inbox;
using Generated.Tallis.Modules.Messaging;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using LetterContent = Generated.Tallis.Modules.Messaging.Content;

namespace Pitchdesk.LocalServer;

/// <summary>The letters that the server writes. Their texts are in content/texts and name the payload's entries.</summary>
public static class Letters
{
    public const string PlayerKey = "fp";
    /// <summary>
    /// Bid writes the offer under this key and HasOpenOffer looks it up there, so both must use the
    /// same one.
    /// </summary>
    public const string OfferKey = "offer";

    private const string ClubCategory = "club";
    private const string SquadCategory = "squad";
    private const string TransferCategory = "transfer";

    /// <summary>
    /// A new Field on each read, so no two letters share one sender object.
    /// </summary>
    private static Field Board => new() { LocaKey = "letter_sender_board" };

    private static Field Assistant => new() { LocaKey = "letter_sender_assistant" };

    private static Field Doctor => new() { LocaKey = "letter_sender_doctor" };

    public static Message Welcome() => Write("welcome", ClubCategory, Board).WithGift(LetterRules.Current.WelcomeGift);

    /// <param name="rank">The place in the final table, counted from 1.</param>
    public static Message SeasonOver(int rank) =>
        Write("season", ClubCategory, Board).With("rank", new Entity { Rank = rank }).WithGift(LetterRules.Current.SeasonGift);

    /// <summary>
    /// The player must have an injury, since it is cloned here. The copy keeps the letter as it was
    /// written, even after he recovers.
    /// </summary>
    public static Message Injury(FieldPlayerServerModel player) =>
        Write("injury", SquadCategory, Doctor).About(player).With("injury", new Entity { Injury = player.Injury.Clone() });

    /// <summary>His contract has run out, or he has retired.</summary>
    public static Message PlayerLeft(FieldPlayerServerModel player) => Write("player_left", SquadCategory, Assistant).About(player);

    public static Message PlayerSold(FieldPlayerServerModel player) =>
        Write("player_sold", TransferCategory, Assistant).About(player);

    public static Message ListingExpired(FieldPlayerServerModel player) =>
        Write("listing_expired", TransferCategory, Assistant).About(player);

    /// <summary>
    /// The sender is the club's name as plain text, not a text key. The offer goes in as the object
    /// passed, without the cloning that the player gets.
    /// </summary>
    public static Message Bid(FieldPlayerServerModel player, Offer offer, string clubName) =>
        Write("offer", TransferCategory, new Field { Text = clubName })
            .About(player)
            .With(OfferKey, new Entity { Offer = offer })
            .WithButton("accept", ButtonActions.AcceptNegotiationOffer)
            .WithButton("reject", ButtonActions.RejectNegotiationOffer);

    public static Entity? Find(this Message letter, string key) => letter.Payload.Payload_.GetValueOrDefault(key);

    /// <summary>
    /// Entries of another kind have no reward, and the pattern drops them along with collected
    /// gifts. The list is new but its gifts are the letter's own objects, so setting Collected on
    /// one changes the letter.
    /// </summary>
    public static List<Entity.Types.RewardBox> UncollectedGifts(this Message letter) =>
        [.. letter.Payload.Payload_.Values.Select(entity => entity.Reward).Where(gift => gift is { Collected: false })];

    /// <summary>
    /// Without an offer entry the comparison is with null, which gives false.
    /// </summary>
    public static bool HasOpenOffer(this Message letter) => letter.Find(OfferKey)?.Offer.State == Offer.Types.State.Open;

    /// <summary>
    /// The name picks the texts: "welcome" gives letter_welcome_subject and letter_welcome_body.
    /// </summary>
    private static Message Write(string name, string category, Field sender) => new()
    {
        Category = category,
        Payload = new Payload(),
        Content = new LetterContent
        {
            Sender = sender,
            Subject = new Field { LocaKey = $"letter_{name}_subject" },
            Body = new Field { LocaKey = $"letter_{name}_body" },
        },
    };

    private static Message With(this Message letter, string key, Entity entity)
    {
        // Setting by key replaces an entry that is already there, so a letter holds one entity per
        // key.
        letter.Payload.Payload_[key] = entity;
        return letter;
    }

    /// <summary>
    /// Cloned, so that later changes to the player do not rewrite a letter already sent.
    /// </summary>
    private static Message About(this Message letter, FieldPlayerServerModel player) =>
        letter.With(PlayerKey, new Entity { FieldPlayer = player.Clone() });

    /// <summary>
    /// The gift starts uncollected, which keeps the letter in the inbox until it is claimed. A
    /// letter has room for one: a second call would replace the first gift but add another button.
    /// </summary>
    private static Message WithGift(this Message letter, string good) => letter
        .With("reward", new Entity { Reward = new() { Reward = Goods.Parse(good) } })
        .WithButton("collect", ButtonActions.CollectReward);

    private static Message WithButton(this Message letter, string name, ButtonActions action)
    {
        letter.Buttons.Add(new Button { LocaKey = $"letter_button_{name}", Action = action });
        return letter;
    }
}
