using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The accounts whose club is not founded yet. An account costs little until its club is founded, and one that is not
/// founded within a day is forgotten: a device that comes back to it registers afresh and starts the wizard again.
/// </summary>
public sealed class Newcomers(Backend backend) : ServerService(backend)
{
    /// <summary>The accounts that may wait for their club at once, more than the players of one server ever start in a day.</summary>
    public const int MaxWaiting = 1000;

    private const string ForgetJob = "forget-newcomer";

    public static TimeSpan Patience { get; } = TimeSpan.FromDays(1);

    protected override void Register()
    {
        // First, so that a refused registration makes nothing.
        On<AccountCreated>(account => Admit(account.AccountId), order: -1000);
        On<ClubFounded>(club => Cancel(ForgetJob, club.AccountId));
        Job(ForgetJob, Forget);
    }

    private void Admit(string accountId)
    {
        if (Backend.Scheduler.Count(ForgetJob) >= MaxWaiting)
        {
            throw new Refusal(PlatformCode.Unavailable, "too many new accounts wait for their club");
        }

        Schedule(ForgetJob, accountId, Now + Patience);
    }

    private void Forget(string accountId)
    {
        if (Get<Clubs>().IsFounded(accountId))
        {
            return;
        }

        Get<Accounts>().Forget(accountId);
        Get<EmailLogins>().Forget(accountId);
        Backend.Store.RemoveEverywhere(accountId);
        Backend.Replies.Forget(accountId);
        Backend.Scheduler.CancelAll(accountId);
    }
}
