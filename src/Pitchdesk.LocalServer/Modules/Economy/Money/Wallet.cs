using Generated.Tallis.Modules.Currency;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>An account's budget and coins. There is only the audit, newest entry first; a balance is its latest result.</summary>
public sealed class Wallet(Backend backend) : ServerService(backend)
{
    /// <summary>The entries that the audit holds at most, more than a season brings; the oldest go first.</summary>
    public const int MaxEntries = 2000;

    private readonly Documents<AuditServerModel> _audits = backend.Documents<AuditServerModel>("audit");

    public AuditServerModel Audit(string accountId) => _audits.Get(accountId);

    public long Balance(string accountId, CurrencyType currency) => Newest(Audit(accountId), currency)?.After ?? 0;

    public void Earn(string accountId, Costs amount, TransactionType type, string reason = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount.Amount);
        if (amount.Amount > 0)
        {
            Book(accountId, amount.Currency, amount.Amount, type, reason);
        }
    }

    /// <summary>Pays a price, or refuses the request if the account is short of it.</summary>
    public void Spend(string accountId, Costs price, TransactionType type, string reason = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price.Amount);
        if (price.Amount > 0)
        {
            var shortage = price.Currency == CurrencyType.Coins ? GameCode.MissingCurrency2 : GameCode.MissingCurrency1;
            Refusal.If(Balance(accountId, price.Currency) < price.Amount, shortage);
            Book(accountId, price.Currency, -price.Amount, type, reason);
        }
    }

    /// <summary>Books a change whatever the balance: a bill that falls due may overdraw the account.</summary>
    public void Book(string accountId, CurrencyType currency, long delta, TransactionType type, string reason = "")
    {
        var audit = Audit(accountId);
        var previous = audit.Transactions.FirstOrDefault();
        var before = Balance(accountId, currency);
        audit.Transactions.Insert(0, new AuditEntry
        {
            Currency = currency,
            TransactionType = type,
            Reason = reason,
            Delta = delta,
            Before = before,
            After = before + delta,
            Time = Now.ToStampAfter(previous?.Time),
            TransactionId = (previous?.TransactionId ?? 0) + 1,
        });
        if (audit.Transactions.Count > MaxEntries)
        {
            ForgetOldest(audit);
        }
    }

    /// <summary>Drops the entries from before the last taxes, except those that a balance still rests on.</summary>
    public void ForgetPastSeasons(string accountId)
    {
        var audit = Audit(accountId);
        var firstKept = audit.Transactions.FirstOrDefault(entry => entry.TransactionType == TransactionType.Taxes)?.TransactionId;
        var coins = Newest(audit, CurrencyType.Coins);
        audit.Transactions.RemoveAll(entry => entry.TransactionId < firstKept && entry != coins);
    }

    // Early, so that the other listeners can pay in.
    protected override void Register() => On<AccountCreated>(account => Open(account.AccountId), order: -50);

    // The newest entry of each currency is its balance, so it stays however old it is.
    private static void ForgetOldest(AuditServerModel audit)
    {
        var balances = Enum.GetValues<CurrencyType>().Select(currency => Newest(audit, currency)).OfType<AuditEntry>().ToHashSet();
        for (var i = audit.Transactions.Count - 1; i >= 0 && audit.Transactions.Count > MaxEntries; i--)
        {
            if (!balances.Contains(audit.Transactions[i]))
            {
                audit.Transactions.RemoveAt(i);
            }
        }
    }

    private static AuditEntry? Newest(AuditServerModel audit, CurrencyType currency) =>
        audit.Transactions.FirstOrDefault(entry => entry.Currency == currency);

    private void Open(string accountId)
    {
        const string reason = "add_start_balance";
        _audits.Put(accountId, new AuditServerModel { AccountId = accountId });
        Book(accountId, CurrencyType.Budget, MoneyRules.Current.StartBudget, TransactionType.Investment, reason);
        Book(accountId, CurrencyType.Coins, MoneyRules.Current.StartCoins, TransactionType.Reward, reason);
    }
}
