/*
 * Keeps one draft for each account, a list of candidates with the best potential first. Of hands
 * out the stored draft and draws a new one once the old has run out, so no timer is needed.
 * StartScouting, FinishScouting and Sign find their candidate through Available and change the
 * stored entry in place. Whether he is still on offer or being scouted is never stored as such,
 * but worked out from his time stamps.
 */
using Generated.Tallis.Modules.Academy;
using Candidate = Generated.Tallis.Modules.Academy.DraftServerModel.Types.Entry;
using GameCode = Generated.Tallis.Errors.Code;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>The candidates for the academy. They are scouted one at a time, while other clubs take them one by one.</summary>
public sealed class Drafts(Backend backend) : ServerService(backend)
{
    // The client offers the next step as soon as a run has ended by its own clock, which may be a little ahead.
    private static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(2);

    private readonly Documents<DraftServerModel> _drafts = backend.Documents<DraftServerModel>("draft");

    private static ConstantsServerModel.Types.DraftConfig Config => AcademyRules.Current.Constants.Draft;

    public DraftServerModel Of(string accountId)
    {
        // The end is exclusive: at exactly DtValidUntil the draft is replaced, with all its
        // candidates and their scouting.
        if (_drafts.Find(accountId) is not { } draft || draft.DtValidUntil.ToMoment() <= Now)
        {
            _drafts.Put(accountId, draft = Draw(accountId));
        }

        return draft;
    }

    public ScoutingInstance StartScouting(string accountId, string playerId)
    {
        var candidate = Available(accountId, playerId);
        // Scouting stays set after a run has ended, so a candidate can be scouted only once.
        Refusal.If(candidate.Scouting is not null, GameCode.AlreadyProcessed);
        // A run on a candidate who has gone in the meantime does not block the next one.
        Refusal.If(Of(accountId).Entries.Any(other => IsAvailable(other) && IsBeingScouted(other)), GameCode.TooManyInstances);
        Get<Triggers>().Record(accountId, TriggerType.ScoutDraftPlayer);
        return candidate.Scouting = new ScoutingInstance
        {
            DtStart = Now.ToStamp(),
            DtEnd = Now.AddSeconds(Config.ScoutConfig.DurationInSec).ToStamp(),
            NewValue = Config.ScoutConfig.MaxScoutingLevel,
        };
    }

    public void FinishScouting(string accountId, string playerId, bool byVideo)
    {
        var candidate = Available(accountId, playerId);
        Refusal.If(candidate.Scouting is null, GameCode.MissingRequirement);
        // A run that has ended, or ends within the slack, costs nothing. With one second left the
        // candidate no longer counts as being scouted, so neither the wallet nor DtEnd is touched.
        if (IsBeingScouted(candidate))
        {
            candidate.Scouting.DtEnd = Now.ToStamp();
            if (!byVideo)
            {
                Get<Wallet>().Spend(accountId, Config.ScoutConfig.Cost, TransactionType.DraftScouting);
            }
        }
    }

    public void Sign(string accountId, string playerId)
    {
        var candidate = Available(accountId, playerId);
        Refusal.If(candidate.Scouting is null || IsBeingScouted(candidate), GameCode.MissingRequirement);
        Get<Youths>().Enrol(accountId, candidate.Fp);
        // Ticks is the rank that Draw gave him, from 0 for the best, and serves as the index into
        // the price list.
        Get<Wallet>().Spend(accountId, Config.PricingPerTick[candidate.Ticks], TransactionType.DraftSign);
        candidate.DtPurchased = Now.ToStamp();
    }

    /// <summary>
    /// DtPurchased is set from the start: Draw puts in the time at which another club takes him,
    /// and Sign moves it to now, which ends the offer at once.
    /// </summary>
    private bool IsAvailable(Candidate candidate) => candidate.DtPurchased.ToMoment() > Now;

    /// <summary>
    /// Without a scouting run the comparison is with null and gives false.
    /// </summary>
    private bool IsBeingScouted(Candidate candidate) => candidate.Scouting?.DtEnd.ToMoment() > Now + ClockSlack;

    private Candidate Available(string accountId, string playerId)
    {
        var candidate = Of(accountId).Entries.FirstOrDefault(entry => entry.Fp.Id == playerId)
            ?? throw new Refusal(GameCode.NotFound);
        Refusal.Unless(IsAvailable(candidate), GameCode.FieldplayerAlreadySoldError);
        return candidate;
    }

    private DraftServerModel Draw(string accountId)
    {
        var length = TimeSpan.FromHours(AcademyRules.Current.DraftHours);
        var count = Config.PricingPerTick.Count;
        // The query is lazy and Discover is random, so it must be run through only once; a second
        // pass would yield other players.
        var players = Enumerable.Range(0, count).Select(_ => Get<Youths>().Discover(accountId))
            .OrderByDescending(player => player.Potential);
        // The candidates leave at even intervals, the best first. With 4 candidates and 24 hours,
        // rank 0 goes after 6 hours and rank 3 after 24, together with the draft.
        return new DraftServerModel
        {
            AccountId = accountId,
            DtValidUntil = (Now + length).ToStamp(),
            Entries =
            {
                players.Select((player, rank) =>
                    new Candidate { Fp = player, Ticks = rank, DtPurchased = (Now + length * (rank + 1) / count).ToStamp() }),
            },
        };
    }
}
