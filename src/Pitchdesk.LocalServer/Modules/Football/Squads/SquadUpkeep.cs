/*
 * Runs on a loop of events and jobs: a changed squad leads to Plan, which schedules the next rest
 * and the next expiry, and those jobs update the squad, which announces a change and leads to Plan
 * again. The loop pauses by itself when everyone is fresh and nothing is due to expire. The end
 * and start of a season are handled apart, straight from their events.
 */
using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>What time does to a manager's players: they rest, heal, grow older and reach the end of their contracts.</summary>
public sealed class SquadUpkeep(Backend backend) : ServerService(backend)
{
    private const string RestJob = "squad-rest";
    private const string ExpiryJob = "squad-expiry";
    private const int RestsPerMatchDay = 4;
    private const double FreshnessPerRest = 0.8;
    private const double FreshnessPerRestWithPerk = 1.1;

    private Squads Squads => Get<Squads>();

    protected override void Register()
    {
        On<SquadChanged>(change => Plan(change.AccountId));
        On<SeasonEnded>(season => EndSeason(season.AccountId), order: -10);
        On<SeasonStarted>(season => Squads.UpdateAll(season.AccountId, player => player.Freshness = PlayerRules.MaxCondition));
        Job(RestJob, accountId => Squads.UpdateAll(accountId, Rest));
        Job(ExpiryJob, accountId => Squads.UpdateAll(accountId, player => player.DropExpired(Now)));
    }

    /// <summary>
    /// With four rests per match interval a player regains 3.2 freshness, or 4.4 with the perk.
    /// </summary>
    private static void Rest(FieldPlayerServerModel player) =>
        player.ChangeCondition(freshness: player.Has(StatusPerks.Freshness) ? FreshnessPerRestWithPerk : FreshnessPerRest);

    private void Plan(string accountId)
    {
        var players = Squads.Get(accountId).FieldPlayers;
        // A fully fresh squad gets no rest job; the next change that costs freshness brings it
        // back.
        if (players.Any(player => player.Freshness < PlayerRules.MaxCondition))
        {
            // Rests fall on fixed times, so planning again never puts the next one off.
            Schedule(RestJob, accountId, Now.EndOfPeriod(new SeasonCalendar(Options).Interval / RestsPerMatchDay));
        }

        // Min skips players without an expiry and gives null when nobody has one.
        if (players.Min(player => player.NextExpiry()) is { } expiry)
        {
            Schedule(ExpiryJob, accountId, expiry);
        }
    }

    private void EndSeason(string accountId)
    {
        // The season that ends still counts as remaining, so 1 means the contract is over now,
        // while 2 becomes 1 below. The list is copied because Remove changes the squad during the
        // loop.
        var leaving = Squads.Get(accountId).FieldPlayers
            .Where(player => player.Contract.RemainingDuration <= 1 || player.Age >= player.MaxAge)
            .ToList();
        foreach (var player in leaving)
        {
            Get<Inbox>().Send(accountId, Letters.PlayerLeft(Squads.Remove(accountId, player.Id)));
        }

        Squads.UpdateAll(accountId, player =>
        {
            player.Age++;
            player.Cards.Clear();
            player.Contract.ExtensionLock = false;

            // The client reads the seasons that are left from either field.
            player.Contract.Duration = --player.Contract.RemainingDuration;
        });
        // Comes after ageing, so new signings do not lose a season at once, and before the
        // accounts close, so their salaries are in the sum.
        Squads.TopUp(accountId);
        Get<SeasonAccounts>().Close(accountId, Squads.Get(accountId).FieldPlayers.Sum(player => player.Contract.Salary));
        Get<Signings>().PaidForSeason(accountId);
    }
}
