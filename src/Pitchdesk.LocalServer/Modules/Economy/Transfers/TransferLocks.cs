using Generated.Tallis.Modules.Transfer;

namespace Pitchdesk.LocalServer;

/// <summary>Keeps a player who has just been signed from being sold on at once.</summary>
public sealed class TransferLocks(Backend backend) : ServerService(backend)
{
    private const string LiftJob = "transfer-locks-lift";

    private readonly Documents<TransferRestrictionServerModel> _locks =
        backend.Documents<TransferRestrictionServerModel>("transfer-locks");

    /// <summary>An account's locks, by player id.</summary>
    public TransferRestrictionServerModel Of(string accountId) => _locks.GetOrAdd(accountId, () => new() { AccountId = accountId });

    public bool IsLocked(string accountId, string playerId) =>
        Of(accountId).Restrictions.GetValueOrDefault(playerId)?.ValidUntil.ToMoment() > Now;

    public void Lock(string accountId, string playerId)
    {
        var end = Now.AddHours(TransferRules.Current.LockHours).ToStamp();
        Of(accountId).Restrictions[playerId] = new() { AccountId = accountId, FieldPlayerId = playerId, ValidUntil = end };
        LiftExpired(accountId);
    }

    protected override void Register()
    {
        Job(LiftJob, LiftExpired);
        On<PlayerLeftSquad>(left => _locks.Find(left.ClubId)?.Restrictions.Remove(left.Player.Id));
    }

    // The client takes any time above zero for a lock and never notices a missing entry, so a lifted lock stays, at zero.
    private void LiftExpired(string accountId)
    {
        var locks = Of(accountId).Restrictions.Values.ToLookup(entry => entry.ValidUntil.ToMoment() > Now);
        foreach (var expired in locks[false])
        {
            expired.ValidUntil = DateTimeOffset.UnixEpoch.ToStamp();
        }

        if (locks[true].Any())
        {
            Schedule(LiftJob, accountId, locks[true].Min(entry => entry.ValidUntil.ToMoment()));
        }
    }
}
