/*
 * Answers scout report calls from memory with promises that are already resolved. Each load
 * invents a new player with random ids and wraps him in a single offer for 1000 coins, so two
 * loads give two different players, and the model is handed both.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.service.impl.mock;

/// <summary>A scout report with one made-up star, for working on its screens without a server.</summary>
public sealed class MockAssistantOfferService : IAssistantOfferService
{
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    public IPromise<AssistantOfferVO> LoadAssistantOffer()
    {
        var offer = new AssistantOfferMetaDataVO
        {
            fieldPlayer = InventStar(),
            archetype = nameof(AssistantOfferArchetype.FirstSquadPlayer),
            currency = CurrencyType.Coins,
            price = 1000,
        };
        // Signing does nothing in this class, so this is the one place where the player is added
        // to the model; AssistantOfferConverter, in contrast, adds nobody.
        FieldPlayerModel.Add(offer.fieldPlayer);
        // The window opens now and closes 86,400,000 milliseconds later, so the screen's countdown
        // starts at about 24:00:00.
        return Promise.Resolved(new AssistantOfferVO
        {
            id = "MockPlayerId",
            startTime = GameTimer.Now,
            endTime = GameTimer.Now + TimeSpan.MillisecondsPerDay,
            metaData = [offer],
        });
    }

    /// <summary>
    /// Ignores the id and changes nothing: the offer is not marked as bought here and no budget is
    /// charged.
    /// </summary>
    public IPromise SignScoutReportFieldPlayer(ObjectId fieldPlayerId) => Promise.Resolved();

    private static FieldPlayerVO InventStar()
    {
        // One draw fills both position and bestPosition, so the invented player always stands in
        // his best position.
        var position = EnumUtil.GetRandomEnum(FieldPosition.None);
        return new FieldPlayerVO
        {
            id = ObjectId.Random(),
            club = new ClubVO { id = ObjectId.Random(), isNpc = true, updateTimeStamp = 1 },
            firstName = "Sam",
            lastName = "Sample",
            isAnonymous = false,
            age = 25,
            maxAge = 40,
            strength = 90,
            potential = 100,
            moral = 9,
            freshnes = 9,
            form = 9,
            position = position,
            bestPosition = position,
        };
    }
}
