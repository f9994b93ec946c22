/*
 * Draws transfer offers at random and keeps them per account until the UTC day ends. The methods
 * reach the stored day through Today, which swaps in an empty one when the old has run out. Of
 * draws a country's market on the first request and returns the stored one afterwards. OfferOf and
 * Withdraw look through the markets drawn so far, so a player can be found by id once Of has been
 * called for his country on that day.
 */
using Generated.Tallis.Modules.Transfer;
using FieldPosition = Generated.Tallis.Types.FieldPosition;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>The players whom computer clubs offer an account, country by country. They stay the same for a UTC day.</summary>
public sealed class Markets(Backend backend) : ServerService(backend)
{
    private readonly Documents<MarketDay> _days = backend.Documents<MarketDay>("markets");

    private static TransferRules Rules => TransferRules.Current;

    public TransferMarket Of(string accountId, string countryCode)
    {
        // Upper case makes "de" and "DE" lead to the same stored market.
        var country = countryCode.ToUpperInvariant();
        // Checked before anything is drawn, so a refused code leaves no entry in the day.
        Refusal.Unless(Rules.Constants.TransferMapSchedule.Any(day => day.Countries.Contains(country)), GameCode.NotFound);
        var today = Today(accountId);
        if (!today.Markets.TryGetValue(country, out var market))
        {
            // The draw is random, so its result must be kept: a second draw would give other
            // players with new ids, and OfferOf could not find those the client was shown.
            today.Markets[country] = market = Draw(accountId, country, today.End);
        }

        return market;
    }

    /// <summary>Today's offer of a player. Refuses the request as NOT_FOUND if there is none.</summary>
    public ListingSnapshot OfferOf(string accountId, string playerId) =>
        Today(accountId).Markets.Values.SelectMany(market => market.List).FirstOrDefault(offer => offer.FieldPlayer.Id == playerId)
        ?? throw new Refusal(GameCode.NotFound);

    /// <summary>Today's scoutings, by player id.</summary>
    public Dictionary<string, Scouting> Scoutings(string accountId) => Today(accountId).Scoutings;

    /// <summary>
    /// Looks in all of the day's markets, as the caller knows the player but not his country. An id
    /// that is not on offer changes nothing.
    /// </summary>
    public void Withdraw(string accountId, string playerId)
    {
        foreach (var market in Today(accountId).Markets.Values)
        {
            market.List.RemoveAll(offer => offer.FieldPlayer.Id == playerId);
        }
    }

    private MarketDay Today(string accountId)
    {
        // The end itself no longer belongs to the day. Markets and scoutings are dropped together,
        // so a scouting does not outlive the offers of its day.
        if (_days.Find(accountId) is not { } day || day.End <= Now)
        {
            _days.Put(accountId, day = new MarketDay(Now.EndOfPeriod(TimeSpan.FromDays(1)), [], []));
        }

        return day;
    }

    private TransferMarket Draw(string accountId, string country, DateTimeOffset end)
    {
        var leagueStrength = Get<Signings>().LeagueStrength(accountId);

        ListingSnapshot Offer(FieldPosition position)
        {
            // The lead is rolled per offer, while the league strength is read once for the whole
            // market.
            var strength = leagueStrength + Rules.MarketLead.Random(Random);
            // The upper bound of Next is exclusive, so ages run from 19 to 32.
            var recipe = new PlayerRecipe
            {
                Id = NewId(),
                Strength = strength,
                Position = position,
                Age = Random.Next(19, 33),
                Country = country,
                Club = Get<Signings>().TradingPartner(accountId, strength, country),
            };
            var player = PlayerGenerator.Generate(recipe, Random);

            // The client's fee slider starts at the market value and expects it within reach of the asking price.
            var price = (long)player.MarketValue;
            return new() { FieldPlayer = player, ClaimedValue = price, ValidUntil = end.ToStamp(), CountryCode = country };
        }

        // Every position is on offer at least once.
        var extras = Enumerable.Range(0, Math.Max(0, (Options.MarketSize ?? Rules.MarketSize) - Positions.All.Count)).Select(_ => Random.Pick(Positions.All));
        // With a market size of 30 and, say, 11 positions there are 19 extras; a size below the
        // number of positions gives none. The extras are picked lazily while the sort reads them,
        // so enumerating them twice would pick twice.
        return new TransferMarket
        {
            AccountId = accountId,
            CountryCode = country,
            DtCreated = Now.ToStamp(),
            DtUpdated = Now.ToStamp(),
            List = { Positions.All.Concat(extras).Select(Offer).OrderByDescending(offer => offer.ClaimedValue) },
        };
    }

    private sealed record MarketDay(
        DateTimeOffset End, Dictionary<string, TransferMarket> Markets, Dictionary<string, Scouting> Scoutings);
}
