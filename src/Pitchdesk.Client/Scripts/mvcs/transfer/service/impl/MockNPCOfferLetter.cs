/*
 * Builds the inbox letter in which a club makes an offer for a player listed in the tutorial. For
 * takes the listing that TutorialTransferMarketService has just made and puts an offer and a
 * server-side form of the player into the payload, with one button that accepts. Nothing is sent
 * or stored here; the caller dispatches the letter.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Messaging;
using Generated.Tallis.Modules.Squad;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using InboxOffer = Generated.Tallis.Inbox.Offer;

namespace com.brambleworks.pitchdesk.mvcs.transfer.service.impl;

/// <summary>The scripted offer that arrives as soon as the manager lists a player in the tutorial.</summary>
public static class MockNPCOfferLetter
{
    /// <summary>How the ids of these letters begin, so that the tutorial's clean-up finds them.</summary>
    public const string IdPrefix = "tutorial-offer-letter-";

    /// <summary>
    /// The sum is fixed and follows neither the player's market value nor the price asked in the
    /// listing.
    /// </summary>
    private const long OfferedValue = 10_000_000;

    public static LetterVO For(TransferListingVO listing)
    {
        var fieldPlayer = listing.fieldPlayer;
        // The player must have a club, as a null one would throw here. The descriptor carries just
        // the club's id.
        var club = new ClubDesc { Id = fieldPlayer.club!.id };
        var offer = new InboxOffer { Sender = club, ClaimedValue = fieldPlayer.marketValue, OfferedValue = OfferedValue };
        // The letter's id is derived from the listing's: tutorial_listing_42 gives
        // tutorial-offer-letter-tutorial_listing_42. Listing the same player twice therefore gives
        // the same letter id.
        return new LetterVO
        {
            id = IdPrefix + listing.id,
            updateTimeStamp = GameTimer.Now,
            category = "Transfer",
            sendDate = GameTimer.Now,
            content = new Content
            {
                Sender = new Field { Text = "this is an NPC club" },
                Subject = new Field { Text = "Offer!" },
                Body = new Field { Text = "You Got an offer for your player" },
            },
            payload =
            {
                ["fp"] = new() { FieldPlayer = ToServerModel(fieldPlayer, club) },
                [LetterVO.OfferField] = new() { Offer = offer },
            },
            buttons =
                [new() { LocaKey = "screen_negotiation_button_accept_claims", Action = ButtonActions.AcceptNegotiationOffer }],
        };
    }

    /// <summary>
    /// Copies the client's player into the server's type, the opposite way to the conversion in
    /// TransferListingConverter. The strength bonuses start empty, and the character version is
    /// turned into text.
    /// </summary>
    private static FieldPlayerServerModel ToServerModel(FieldPlayerVO fieldPlayer, ClubDesc club) => new()
    {
        Id = fieldPlayer.id,
        ClubDesc = club,
        FirstName = fieldPlayer.firstName,
        LastName = fieldPlayer.lastName,
        Contract = fieldPlayer.contract,
        Age = fieldPlayer.age,
        MaxAge = fieldPlayer.maxAge,
        Strength = fieldPlayer.strength,
        Form = fieldPlayer.form,
        Moral = fieldPlayer.moral,
        Freshness = fieldPlayer.freshnes,
        Potential = fieldPlayer.potential,
        Country = fieldPlayer.countryCode,
        Xp = fieldPlayer.xp,
        Level = fieldPlayer.level,
        BestPosition = fieldPlayer.bestPosition,
        CharacterVersion = fieldPlayer.characterVersion.ToString(),
        MarketValue = fieldPlayer.marketValue,
        StrengthBonuses = new(),
        PresentationData = fieldPlayer.PresentationData,
    };
}
