/*
 * Offers each manager two rewards when a match finishes, the ticket takings and a smaller bonus,
 * both marked with the match id. Offer also schedules a job one calendar interval later. That job,
 * Bank, pays the takings if both rewards are still waiting, then removes whatever was not
 * collected.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Livematch;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>
/// A match's ticket money, offered for collecting on the result screen together with a smaller bonus for watching a video.
/// After a match day the takings are paid in unasked and the bonus lapses.
/// </summary>
public sealed class MatchTakings(Backend backend) : ServerService(backend)
{
    private const string BankJob = "match-takings";
    private const double GuestShare = 0.3;
    private const double FriendlySharePerLevel = 0.04;
    private const double FriendlyWinFactor = 2;

    private Rewards Rewards => Get<Rewards>();

    protected override void Register()
    {
        On<MatchFinished>(finished =>
        {
            foreach (var accountId in finished.AccountIds)
            {
                Offer(accountId, finished.Match);
            }
        });
        // The key is the account id and the match id joined by a slash, as Offer builds it, so
        // neither may contain a slash.
        Job(BankJob, key => Bank(accountId: key.Split('/')[0], matchId: key.Split('/')[1]));
    }

    private void Offer(string accountId, Match match)
    {
        // A friendly of level 5 yields 0.04 * 5 = 0.2 of the ticket income, or 0.4 if won.
        // Otherwise the home club gets all of its own income and the guest 0.3 of its own.
        var share = match.Type == MatchType.TypeFriendly
            ? FriendlySharePerLevel * match.CompetitionLevel * (match.OutcomeFor(accountId) > 0 ? FriendlyWinFactor : 1)
            : match.SideOf(accountId) == Side.Home ? 1 : GuestShare;
        // Rounds to whole thousands: an income of 123,456 at 0.3 is 37,036.8 and becomes 37,000.
        var takings = (long)Math.Round(Get<City>().TicketIncome(accountId) * share / 1000) * 1000;
        Rewards.Offer(accountId, Goods.Budget(takings, TransactionType.Tickets), match.Id, ModuleType.Competition);
        // Integer division halves the takings and rounds down to a thousand: 37,000 gives 18,000,
        // and 1,000 gives 0. Bank takes the first of the pair for the takings, so this offer must
        // stay second.
        Rewards.Offer(accountId, Goods.Budget(takings / 2000 * 1000, TransactionType.Tickets), match.Id, ModuleType.Competition);
        Schedule(BankJob, $"{accountId}/{match.Id}", Now + new SeasonCalendar(Options).Interval);
    }

    private void Bank(string accountId, string matchId)
    {
        var rewards = Rewards.Of(accountId).Rewards;
        var waiting = rewards.Where(reward => reward.Origin.Id == matchId && reward.DtCollected is null).ToList();
        // Matches only when exactly two rewards wait, meaning that neither was collected;
        // otherwise nothing is paid here.
        if (waiting is [var takings, _])
        {
            Rewards.Collect(accountId, reward => reward == takings);
        }

        rewards.RemoveAll(reward => reward.Origin.Id == matchId && reward.DtCollected is null);
    }
}
