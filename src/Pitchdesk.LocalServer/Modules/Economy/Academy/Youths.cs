/*
 * Holds each club's academy as one stored document with its youths, their training progress and
 * the cards of the running period. Of opens the academy and starts a new period when the last has
 * ended, and the requests reach the document through it. Players are made by Discover, which
 * Drafts uses as well, come in as starters or by Enrol, and leave by TakeOut or, at the end of a
 * season, by GrowOlder. A played card and its youth point at each other by FieldPlayerId and
 * ActionId, which are empty until then; Deal resets both sides.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Academy;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using GameCode = Generated.Tallis.Errors.Code;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;
using Youth = Generated.Tallis.Modules.Academy.YouthServerModel.Types.Player;

namespace Pitchdesk.LocalServer;

/// <summary>The players of a club's academy, and the action cards with which they are trained, one each a period.</summary>
public sealed class Youths(Backend backend) : ServerService(backend)
{
    private const int YoungestAge = 16;
    /// <summary>
    /// Scouting progress is a share, and this is its upper limit.
    /// </summary>
    private const double FullyScouted = 1;

    private readonly Documents<YouthServerModel> _academies = backend.Documents<YouthServerModel>("academy");

    private static AcademyRules Rules => AcademyRules.Current;

    private static ConstantsServerModel.Types.YouthConfig Config => Rules.Constants.Youth;

    /// <summary>The academy in its running period. It opens at the first look, which keeps the founding of a club quick.</summary>
    public YouthServerModel Of(string accountId)
    {
        // The new document gets neither cards nor an end of the period; both come only from the
        // check that follows.
        var academy = _academies.GetOrAdd(accountId, () => new YouthServerModel
        {
            AccountId = accountId,
            Players = { Enumerable.Range(0, Options.AcademySize ?? Rules.StarterYouths).Select(_ => Enrolled(Discover(accountId), scouting: 0)) },
        });
        // The next period counts from this look and not from the end of the last one. With periods
        // of 24 hours, a look 5 hours late gives cards that last until 29 hours after the old end.
        // Periods in which nobody looked are not made up for.
        if (academy.DtValidUntil.ToMoment() <= Now)
        {
            academy.DtValidUntil = Now.AddHours(Rules.PeriodHours).ToStamp();
            Deal(academy);
        }

        return academy;
    }

    /// <summary>A new youngster whose talent suits the club's league.</summary>
    public FieldPlayerServerModel Discover(string accountId)
    {
        var league = Get<Signings>().LeagueStrength(accountId);
        // Next(2) gives 0 or 1, so the youngsters are 16 or 17. Strength and potential are drawn
        // apart, each as a lead over the league's strength, and only the potential is capped here.
        var recipe = new PlayerRecipe
        {
            Id = NewId(),
            Age = YoungestAge + Random.Next(2),
            Country = NpcClubs.DrawNationality(NpcClubs.HomeCountry, Random),
            Strength = league + Rules.StrengthLead.Random(Random),
            Potential = Math.Min(PlayerRules.Balancing.MaxPotential, league + Rules.PotentialLead.Random(Random)),
            ActiveSkills = 0,
        };
        var player = PlayerGenerator.Generate(recipe, Random);

        // The client takes a youth for one of the club's own, whose remaining seasons shorten the contract it offers.
        player.Contract.Duration = player.Contract.RemainingDuration = 1;
        return player;
    }

    /// <summary>Takes in a candidate of the draft, whose potential the scout has already seen.</summary>
    public void Enrol(string accountId, FieldPlayerServerModel player)
    {
        var academy = Of(accountId);
        // An academy size set in the options can raise the limit but not lower it: with a maximum
        // of 10, a size of 15 allows 15 and a size of 5 still allows 10.
        Refusal.If(academy.Players.Count >= Math.Max(Config.MaxPlayers, Options.AcademySize ?? 0), GameCode.LimitReached);
        academy.Players.Add(Enrolled(player, Config.ScoutConfig.PotentialRevealThreshold));
        Announce(academy);
    }

    public Youth Train(string accountId, string playerId, string cardId)
    {
        var youth = YouthOf(accountId, playerId);
        var card = Of(accountId).Actions.FirstOrDefault(card => card.Id == cardId) ?? throw new Refusal(GameCode.NotFound);
        // A card can be played once, and a youth can be trained once a period.
        Refusal.If(card.FieldPlayerId != "" || youth.ActionId != "", GameCode.AlreadyProcessed);
        Refusal.If(youth.FieldPlayer.Age > Config.MaxAgeToSign, GameCode.ResourceExpired);

        double Raised(double value, double limit, TriggerType trigger)
        {
            // Refusing at the limit keeps the card unplayed, as it is marked only after the raise.
            // Below the limit the surplus is lost: 0.9 and a card of 0.25 give 1 where the limit
            // is 1.
            Refusal.If(value >= limit, GameCode.LimitReached);
            Get<Triggers>().Record(accountId, trigger);
            return Math.Min(limit, value + card.Value);
        }

        var (player, progress) = (youth.FieldPlayer, youth.Training);
        switch (card.Type)
        {
            case YouthActionType.StrengthTraining:
                // Both the youth's own potential and the level of the club's academy building can
                // hold him back; the lower one counts.
                var cap = Math.Min(player.Potential, Get<City>().AcademyCap(accountId));
                progress.StrengthTraining = Raised(progress.StrengthTraining, cap, TriggerType.UsedAcademyStrengthTraining);
                player.Strength = progress.StrengthTraining;
                player.Reassess();
                break;
            case YouthActionType.SkillTraining:
                var slots = player.SkillSlots.Entries;
                // Progress may be a fraction, and only its whole part opens slots: 1.75 and a card
                // of 0.5 make 2.25, which activates the first two.
                progress.SkillTraining = Raised(progress.SkillTraining, slots.Count, TriggerType.UsedAcademySkillTraining);
                slots.Take((int)progress.SkillTraining).ToList().ForEach(slot => slot.Active = true);
                break;
            case YouthActionType.Scouting:
                progress.Scouting = Raised(progress.Scouting, FullyScouted, TriggerType.UsedAcademyScoutingTraining);
                break;
        }

        card.FieldPlayerId = player.Id;
        youth.ActionId = card.Id;
        return youth;
    }

    /// <summary>Deals new cards, unless one of this period has been played.</summary>
    public YouthServerModel Reroll(string accountId)
    {
        var academy = Of(accountId);
        // Deal also clears the ActionId of every youth, so a new deal after a card was played
        // would let the same youth train twice in one period.
        Refusal.If(academy.Actions.Any(card => card.FieldPlayerId != ""), GameCode.AlreadyProcessed);
        Deal(academy);
        return academy;
    }

    /// <summary>Opens the talks about a youth's first contract, and returns their id.</summary>
    public string StartTalks(string accountId, string playerId)
    {
        var youth = YouthOf(accountId, playerId);
        Refusal.If(youth.FieldPlayer.Age > Config.MaxAgeToSign, GameCode.ResourceExpired);
        // Reaching the threshold exactly is enough. Candidates from the draft start at the reveal
        // threshold, starters at 0.
        Refusal.If(youth.Training.Scouting < Config.ScoutConfig.SignThreshold, GameCode.MissingRequirement);
        return youth.NegotiationId = Get<Negotiations>().Open(accountId, youth.FieldPlayer, TalksKind.Academy).Record.Id;
    }

    /// <summary>Takes a youth out of the academy, to be signed or to be sent home.</summary>
    public FieldPlayerServerModel TakeOut(string accountId, string playerId)
    {
        var youth = YouthOf(accountId, playerId);
        // A card played on him keeps his id after he has left, so taking him out does not make a
        // reroll possible again.
        Get<Negotiations>().BreakOff(accountId, playerId);
        Of(accountId).Players.Remove(youth);
        Announce(Of(accountId));
        return youth.FieldPlayer;
    }

    protected override void Register() => On<SeasonEnded>(season => GrowOlder(season.AccountId));

    /// <summary>
    /// The clone keeps the academy's player apart from the draft entry he came from. Strength
    /// training starts at his present strength, because Train copies the progress back over it.
    /// </summary>
    private static Youth Enrolled(FieldPlayerServerModel player, double scouting) =>
        new() { FieldPlayer = player.Clone(), Training = new Training { StrengthTraining = player.Strength, Scouting = scouting } };

    private Youth YouthOf(string accountId, string playerId) =>
        Of(accountId).Players.FirstOrDefault(youth => youth.FieldPlayer.Id == playerId) ?? throw new Refusal(GameCode.NotFound);

    private void Deal(YouthServerModel academy)
    {
        foreach (var youth in academy.Players)
        {
            youth.ActionId = "";
        }

        academy.Actions.Clear();
        // The first grade decides which types are dealt, one card of each. Every grade must have a
        // value for all of these types, or the lookup below throws. The grade is drawn anew for
        // each card, so one hand can mix qualities.
        foreach (var type in Rules.Cards[0].Values.Keys)
        {
            var grade = Random.Draw(Rules.Cards, grade => grade.Weight);
            academy.Actions.Add(new YouthAction { Id = NewId(), Type = type, Quality = grade.Quality, Value = grade.Values[type] });
        }
    }

    private void GrowOlder(string accountId)
    {
        // Find instead of Of, so that an academy nobody has opened is not created just to grow
        // older.
        if (_academies.Find(accountId) is not { } academy)
        {
            return;
        }

        // Talks do not outlast the season, not even for those who stay. Removal waits until after
        // the loop, since the list must not change while it is being walked.
        foreach (var player in academy.Players.Select(youth => youth.FieldPlayer))
        {
            player.Age++;
            Get<Negotiations>().BreakOff(accountId, player.Id);
        }

        // A youth who has grown too old stays for one more season, so that the manager sees what became of him.
        academy.Players.RemoveAll(youth => youth.FieldPlayer.Age > Config.MaxAgeToSign + 1);
        Announce(academy);
    }

    /// <summary>
    /// Sends the whole list of youths, not just what changed. The cards are not part of it.
    /// </summary>
    private void Announce(YouthServerModel academy) => Publish(
        academy.AccountId,
        ModuleType.Academy,
        Event.YouthPlayerListUpdated,
        new YouthPlayerListUpdatedEvent { AccountId = academy.AccountId, Youth = { academy.Players } });
}
