/*
 * Builds a computer club's record, squad, deck and tactics on demand instead of reading them from
 * a store. Each builder takes its own random stream from Luck, seeded by the id and a topic, so a
 * change to the draws of one leaves the others alone. Squad and Tactics also read Formation, which
 * starts its stream afresh each time and so gives both the same answer.
 */
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Deck;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Types;
using Generated.Tallis.Types.Modules.Deck;

namespace Pitchdesk.LocalServer;

/// <summary>A computer club. Everything about it follows from its id and comes out the same each time.</summary>
public sealed record NpcClub(string Id, string Name, string Country, int Strength, int Step)
{
    /// <summary>
    /// How far the bench aims below the eleven: a club of strength 60 seeks substitutes around 55,
    /// before the spread of 4 either way.
    /// </summary>
    private const int BenchGap = 5;

    private static readonly FieldPosition[] Bench =
    [
        FieldPosition.Goalkeeper, FieldPosition.CenterBack, FieldPosition.LeftBack, FieldPosition.CenterMidfielder,
        FieldPosition.RightMidfielder, FieldPosition.LeftWing, FieldPosition.Striker,
    ];

    /// <summary>
    /// Context stays unset, because the id does not hold it.
    /// </summary>
    public Desc Desc => new() { Id = Id, IsNpc = true, Version = 1, Country = Country };

    /// <summary>
    /// The pick also depends on the list it is made from, so adding or reordering formations can
    /// change those of existing clubs.
    /// </summary>
    public Formation Formation => Luck("formation").Pick(Formations.Constants.Formations);

    /// <summary>The club without a logo: the client picks crest and kit by the id.</summary>
    public ClubServerModel Model() =>
        ClubColors.Paint(new() { AccountId = Id, Name = Name, LeagueStep = Step, IsNpc = true }, Luck("colors"));

    public SquadServerModel Squad()
    {
        // One stream serves the whole squad, the eleven first and then the bench. An extra draw or
        // position therefore changes every player generated after it.
        var random = Luck("squad");
        var club = Desc;
        // The cap applies after the spread, and there is no floor: a club of 30, the least that
        // TryFind gives, can ask for a substitute of about 21.
        FieldPlayerServerModel Sign(FieldPosition position, double strength) => PlayerGenerator.Generate(
            new()
            {
                Club = club,
                Position = position,
                Country = NpcClubs.DrawNationality(Country, random),
                Strength = Math.Min(PlayerRules.Balancing.MaxPotential, strength + random.Between(-4, 4)),
            },
            random);

        return new()
        {
            AccountId = Id,
            FieldPlayers =
            {
                Formation.Positions.Select(position => Sign(position.FieldPosition, Strength)),
                Bench.Select(position => Sign(position, Strength - BenchGap)),
            },
        };
    }

    public DeckServerModel Deck()
    {
        var cards = Luck("deck").Shuffled(MatchCards.Constants.Cards.Where(card => card.Weight <= 3)).Take(2);
        return new() { Desc = Desc, Hand = { MatchCards.Hand(cards.Select(card => card.Id)) } };
    }

    public TacticSettingsServerModel Tactics()
    {
        // The side is drawn before the effort, which is high one time in four. Mentality takes no
        // draw but follows the bias of the formation.
        var random = Luck("tactics");
        return new()
        {
            AccountId = Id,
            SelectedOptions = new()
            {
                AttackSide = random.Pick(Enum.GetValues<PreferredSide>()),
                Effort = random.Chance(0.25) ? Effort.High : Effort.Medium,
                Mentality = Formation.Bias switch
                {
                    Formation.Types.FormationBias.Offensive => Mentality.Offense,
                    Formation.Types.FormationBias.Defensive => Mentality.Defense,
                    _ => Mentality.Balanced,
                },
            },
        };
    }

    /// <summary>
    /// Returns a new generator at its starting point on each call. Renaming a topic would redraw
    /// that part of every computer club.
    /// </summary>
    private Random Luck(string topic) => Dice.SeededBy($"{Id}/{topic}");
}
