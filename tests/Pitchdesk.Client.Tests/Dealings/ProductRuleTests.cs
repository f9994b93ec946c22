/*
 * Runs product rules, written as JSON and parsed into protobuf messages, through the shop's
 * validators and checks two answers. ValidateRules says whether a product is offered at a moment,
 * and GetValidTimeWindow says from when until when. The first test goes through the composite
 * validator made by ValidatorFactory, the second straight to the trigger validator. In the
 * expected windows null means no bound on that side, and 0 to 0 goes with a rule that can no
 * longer hold.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Iap;
using Generated.Tallis.Modules.Tracking;

namespace Pitchdesk.Client.Tests;

public class ProductRuleTests
{
    /// <summary>
    /// Opens from 10 to 20 in each period of 100, both ends included. At 120 the window 110 to 120
    /// still holds, and at 121 the answer is the next one, 210 to 220.
    /// </summary>
    private const string Repeating = """{ "timeline": "RepeatedUTC", "periodMillis": 100, "windowMillis": { "min": 10, "max": 20 } }""";

    // The product was bought at 115, and the club was founded at 200.
    [Theory]
    [InlineData($$"""{ "timeWindow": {{Repeating}} }""", 120, true, 110L, 120L)]
    [InlineData($$"""{ "timeWindow": {{Repeating}} }""", 121, false, 210L, 220L)]
    [InlineData("""{ "timeWindow": { "timeline": "UTCTimeZone", "windowMillis": { "min": 10, "max": 20 } } }""", 20, false, 10L, 20L)]
    [InlineData("""{ "maxCount": { "amount": 2 } }""", 116, true, null, null)]
    [InlineData("""{ "maxCount": { "amount": 1, "tags": ["SpecialOffer"] } }""", 116, false, 0L, 0L)]
    [InlineData($$"""{ "maxCount": { "amount": 1, "timeWindow": {{Repeating}} } }""", 116, false, 210L, 220L)]
    [InlineData("""{ "cooldown": { "cooldownMillis": 50 } }""", 164, false, 165L, null)]
    [InlineData("""{ "cooldown": { "cooldownMillis": 50 } }""", 165, true, null, null)]
    [InlineData("""{ "trigger": { "type": "ACCOUNT_CREATED", "endTimeOffsetMillis": 30 } }""", 199, false, 200L, 230L)]
    [InlineData("""{ "trigger": { "type": "ACCOUNT_CREATED", "endTimeOffsetMillis": 30 } }""", 230, true, 200L, 230L)]
    [InlineData("""{ "trigger": { "type": "ACCOUNT_CREATED", "endTimeOffsetMillis": 30 } }""", 231, false, 0L, 0L)]
    [InlineData("""{ "leagueStep": { "steps": { "min": 5, "max": 2 } } }""", 0, true, null, null)]
    [InlineData("""{ "or": {} }""", 0, false, 0L, 0L)]
    [InlineData($$"""{ "or": { "rules": [{ "timeWindow": {{Repeating}} }, { "trigger": { "type": "ACCOUNT_CREATED" } }] } }""", 215, true, 200L, null)]
    public void ARuleSaysWhetherAndWhenAProductIsOffered(string rule, long now, bool holds, long? from, long? until)
    {
        // The single purchase at 115 drives the count and cooldown cases. A cooldown of 50 ends at
        // 115 + 50 = 165, so 164 is refused and 165 passes. A maximum of one inside the repeating
        // window is used up for 110 to 120, so the next chance is 210 to 220.
        var product = new ProductVO { id = "p", enabled = true, rules = [Rule.Parser.ParseJson(rule)] };
        var validator = ValidatorFactory.CreateValidator(
            [product],
            [new TriggerVO { type = TriggerType.AccountCreated, createdTimestamp = 200 }],
            [new VerifiedPurchaseVO { productId = "p", when = 115 }],
            [],
            new ClubVO { leagueStep = 3 },
            new ConfigurationModel(),
            new LeagueModel());

        Assert.Equal(holds, validator.ValidateRules(product, now));
        // The window is given even when the rule does not hold now, so that a coming offer can be
        // told from a finished one. An "or" joins its parts: at 215 the windows 210 to 220 and 200
        // onwards give 200 with no end.
        Assert.Equal(new TimeWindow(from, until), validator.GetValidTimeWindow(product, now));
    }

    // Tracked in this order: one from 300 to 400, one from 250 to 350 that overlaps it, and one from 100 to 200.
    [Theory]
    [InlineData(50, 100L, 200L)]
    [InlineData(200, 100L, 200L)]
    [InlineData(210, 300L, 400L)]
    [InlineData(260, 250L, 350L)]
    [InlineData(401, 0L, 0L)]
    public void TriggersAreWalkedInTheOrderTheyWereTracked(long now, long from, long until)
    {
        var rule = Rule.Parser.ParseJson("""{ "trigger": { "type": "ACCOUNT_CREATED", "endTimeOffsetMillis": 100 } }""");
        // The SuperStarSigned trigger would be open at 50 if its type were ignored, yet 100 to 200
        // is expected. The expiration at 120 does not shorten the last window, which still holds
        // at 200. At 210 the answer is the window tracked first, 300 to 400, although 250 comes
        // sooner; at 260 the one already open wins.
        var validator = new TriggerProductValidator(
        [
            new TriggerVO { type = TriggerType.AccountCreated, createdTimestamp = 300 },
            new TriggerVO { type = TriggerType.AccountCreated, createdTimestamp = 250 },
            new TriggerVO { type = TriggerType.SuperStarSigned, createdTimestamp = 0 },
            new TriggerVO { type = TriggerType.AccountCreated, createdTimestamp = 100, expirationTimestamp = 120 },
        ]);

        Assert.Equal(new TimeWindow(from, until), validator.GetValidTimeWindow(rule, new ProductVO(), now));
    }
}
