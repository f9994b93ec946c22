/*
 * Holds the list of talks per account and is where their state changes. Open creates talks, stores
 * a copy of a player from outside and trims the ended ones. State changes run through MoveTo,
 * which stamps the time, deletes that copy when the talks end, and schedules the expiry job. The
 * job, and the event of a player leaving a squad, break off running talks through the same method.
 */
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.Specials;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Keeps an account's negotiations: opens them, moves them on, and breaks off those that have gone stale.</summary>
public sealed class Negotiations(Backend backend) : ServerService(backend)
{
    private const string ExpiryJob = "negotiations-expiry";
    private const string TangoDiscount = "discount";

    private readonly Documents<List<Talks>> _talks = backend.Documents<List<Talks>>("negotiations");

    private static NegotiationRules Rules => NegotiationRules.Current;

    public List<Talks> Of(string accountId) => _talks.GetOrAdd(accountId, () => []);

    /// <summary>
    /// Open checks this before it adds talks, so an account has at most one running negotiation
    /// about a player.
    /// </summary>
    public Talks? RunningAbout(string accountId, string playerId) =>
        Of(accountId).Find(talks => talks.IsRunning && talks.PlayerId == playerId);

    /// <summary>The account's negotiation of that id, which must be in the given state if one is given.</summary>
    public Talks Get(string accountId, string negotiationId, NegotiationState? state = null)
    {
        var talks = Of(accountId).Find(talks => talks.Record.Id == negotiationId) ?? throw new Refusal(GameCode.NotFound);
        Refusal.If(state is not null && talks.Record.State != state, GameCode.NotAvailableAtThisTime);
        return talks;
    }

    /// <summary>The fee less the discount that the talks opened with, reckoned in single precision as the client shows it.</summary>
    public static long FeeOf(Negotiation record) => (long)(record.TransferValue - (record.Discount * record.TransferValue));

    /// <summary>
    /// The copy of an outsider exists from Open until his talks end, so call this while they run.
    /// Other players are read live from their owner's squad.
    /// </summary>
    public FieldPlayerServerModel PlayerOf(Talks talks) => talks.IsAboutOutsider
        ? Get<Players>().Find(talks.PlayerId)!
        : Get<Squads>().Get(talks.OwnerId, talks.PlayerId);

    /// <summary>Opens talks about a player, or returns those that are already running.</summary>
    public Talks Open(string accountId, FieldPlayerServerModel player, TalksKind kind, long fee = 0)
    {
        if (RunningAbout(accountId, player.Id) is { } running)
        {
            return running;
        }

        // The claim depends on the squad of the account that negotiates, not on that of the
        // seller.
        var claim = Rules.ClaimOf(player, Get<Squads>().Get(accountId).FieldPlayers);
        var talks = new Talks(
            new Negotiation
            {
                Id = NewId(),
                AccountId = accountId,
                FieldPlayerDesc = new() { Id = player.Id, ClubDesc = player.ClubDesc, CharacterVersion = player.CharacterVersion },
                Class = Rules.ClassOf(player),
                OriginalClaim = claim,
                CurrentClaim = claim,
                TransferValue = fee,
                Patience = 1,
                Created = Now.ToStamp(),
                Discount = kind == TalksKind.Market ? Get<Campaigns>().Effect(CampaignType.TransferTango, TangoDiscount, 0) : 0,
            },
            kind)
        {
            // Starting over does not roll the seller's limit again.
            LowestFee = (long)(fee * Rules.LowestFeeShare.Random(RandomFor($"fee {player.Id}"))),
        };
        if (talks.IsAboutOutsider)
        {
            Get<Players>().Save(player.Clone());
        }

        var all = Of(accountId);
        // Drops the ended talks that were opened first: with 12 ended and 10 kept, the first two
        // go. The list to remove is built beforehand, as RemoveAll changes the list that the query
        // reads.
        all.RemoveAll(all.Where(old => !old.IsRunning).SkipLast(Rules.KeptEnded).ToList().Contains);
        all.Add(talks);
        // The talks must be in the list by now, as MoveTo looks there for the next expiry.
        MoveTo(talks, kind switch
        {
            TalksKind.Market => NegotiationState.ReleaseFee,
            TalksKind.Listing => NegotiationState.ReleaseFeeAccepted,
            _ => NegotiationState.RolePromise,
        });
        return talks;
    }

    /// <summary>
    /// Does not check whether the step is allowed; callers do so by asking Get for the expected
    /// state. Each move restarts the time until the talks go stale.
    /// </summary>
    public void MoveTo(Talks talks, NegotiationState state)
    {
        talks.Record.State = state;
        talks.Record.Updated = Now.ToStamp();
        if (talks is { IsRunning: false, IsAboutOutsider: true })
        {
            Get<Players>().Delete(talks.PlayerId);
        }

        ScheduleExpiry(talks.Record.AccountId);
    }

    public void BreakOff(string accountId, string playerId)
    {
        if (RunningAbout(accountId, playerId) is { } talks)
        {
            MoveTo(talks, NegotiationState.Aborted);
        }
    }

    protected override void Register()
    {
        Job(ExpiryJob, BreakOffStale);
        On<PlayerLeftSquad>(left =>
        {
            // Other accounts may be negotiating about the same player, so the talks of all
            // accounts are searched.
            foreach (var accountId in _talks.Keys)
            {
                BreakOff(accountId, left.Player.Id);
            }
        });
    }

    private static DateTimeOffset ExpiryOf(Talks talks) => talks.Record.Updated.ToMoment().AddHours(Rules.StaleHours);

    private void ScheduleExpiry(string accountId)
    {
        // Scheduling the earliest expiry is enough, as breaking off those talks comes back here
        // through MoveTo for the next. With no running talks nothing is scheduled.
        if (Of(accountId).Where(talks => talks.IsRunning).MinBy(ExpiryOf) is { } oldest)
        {
            Schedule(ExpiryJob, accountId, ExpiryOf(oldest));
        }
    }

    private void BreakOffStale(string accountId)
    {
        // Talks that have moved on since the job was scheduled expire later and are passed over.
        // MoveTo changes the talks but not the list, so the loop may go on.
        foreach (var talks in Of(accountId).Where(talks => talks.IsRunning && ExpiryOf(talks) <= Now))
        {
            MoveTo(talks, NegotiationState.Aborted);
        }
    }
}
