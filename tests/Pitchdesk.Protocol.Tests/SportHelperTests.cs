/*
 * Checks the helpers for skills, cards and leaderboard scores. Skill slots are parsed from JSON,
 * as that states the chosen kind of skill and its type in one line; cards and entries are built
 * directly. The expected values fix the text ids, the units in which an effect is shown, the sort
 * order and the width of the score sum.
 */
using Generated.Tallis.Modules.Deck;
using Generated.Tallis.Modules.Leaderboard;
using Generated.Tallis.Modules.Squad;
using Card = Generated.Tallis.Modules.Deck.Card;

namespace Pitchdesk.Protocol.Tests;

public class SportHelperTests
{
    /// <summary>
    /// The id is the kind of slot followed by the type in snake case; chemistry and tech skills add
    /// their weight, sign included. A type number without a name, such as 5, is written as the
    /// number, and an empty slot yields unknown_None with its capital kept.
    /// </summary>
    [Theory]
    [InlineData("{}", "unknown_None")]
    [InlineData("""{ "trait": { "type": "Teamplayer" } }""", "trait_teamplayer")]
    [InlineData("""{ "status_perk": { "type": "LessInjuries" } }""", "status_perk_less_injuries")]
    [InlineData("""{ "status_perk": { "type": 5 } }""", "status_perk_5")]
    [InlineData("""{ "card_perk": { "type": "BonusCardWeight" } }""", "card_perk_bonus_card_weight")]
    [InlineData("""{ "chemistry": { "type": "Left", "weight": -1 } }""", "chemistry_left_-1")]
    [InlineData("""{ "tech_skill": { "type": "Pace", "weight": 3 } }""", "tech_skill_pace_3")]
    public void A_skill_slot_names_its_item(string slot, string itemId) =>
        Assert.Equal(itemId, SkillSlots.Types.SkillSlot.Parser.ParseJson(slot).GetItemId());

    [Fact]
    public void A_card_shows_stress_in_percent_and_costs_only_the_stress_of_its_own_side()
    {
        var card = new Card
        {
            Effects =
            {
                new Effect { Target = Target.User, StressChange = new() { Value = 0.25f } },
                new Effect { Target = Target.Opponent, StressChange = new() { Value = 0.5f } },
                new Effect { Target = Target.User, StrengthChange = new() { Value = 8 } },
                new Effect { Target = Target.User, ManaChange = new() { Value = 2 } },
            },
        };

        // Stress is a fraction and is shown times 100, strength is shown as it is, and the mana
        // change yields 0.
        Assert.Equal([25f, 50f, 8f, 0f], card.Effects.Select(effect => effect.GetEffectValue()));
        // This sum stays a fraction, 0.25. It leaves out the opponent's 0.5 and the effects of
        // other kinds.
        Assert.Equal(0.25f, card.UserStress());
    }

    [Fact]
    public void Cards_sort_by_weight_then_cost_then_id()
    {
        Card[] cards =
        [
            new() { Id = "heavy", Weight = 2 },
            new() { Id = "b", Weight = 1, Cost = 5 },
            new() { Id = "a", Weight = 1, Cost = 5 },
            new() { Id = "cheap", Weight = 1 },
        ];

        // Order relies on the card's own comparison. "cheap" has the default cost of 0 and so
        // precedes the two that cost 5. Those stand as b, a in the input, so a comparison that
        // ignored the id would leave them that way round.
        Assert.Equal(["cheap", "a", "b", "heavy"], cards.Order().Select(card => card.Id));
    }

    [Fact]
    public void A_total_score_does_not_overflow()
    {
        var entry = new LeaderboardEntry { CurrentScore = 2_000_000_000 };
        // An entry without a payload counts its current score alone.
        Assert.Equal(2_000_000_000, entry.TotalScore);

        entry.Payload = new() { ScoreHistory = { 2_000_000_000, 2_000_000_000 } };
        // Three times 2,000,000,000 is far above the 32-bit limit of 2,147,483,647, so the scores
        // must be widened before they are added, not after.
        Assert.Equal(6_000_000_000, entry.TotalScore);
    }
}
