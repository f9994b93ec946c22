using Generated.Tallis.Modules.Currency;

namespace Pitchdesk.LocalServer;

/// <summary>The turn of a club's financial year, booked the way the client forecasts it.</summary>
public sealed class SeasonAccounts(Backend backend) : ServerService(backend)
{
    private Wallet Wallet => Get<Wallet>();

    /// <summary>
    /// Taxes the old season, then books the new one's sponsorship and bills in advance.
    /// The client counts everything after the taxes to the new season, so prize money is paid after this.
    /// </summary>
    public void Close(string accountId, long salaries)
    {
        var investments = Wallet.Audit(accountId).Transactions
            .TakeWhile(entry => entry.TransactionType != TransactionType.Taxes)
            .Where(IsInvestment)
            .Sum(entry => entry.Delta);
        var taxes = MoneyRules.Current.TaxesOn(Wallet.Balance(accountId, CurrencyType.Budget), investments);

        Wallet.ForgetPastSeasons(accountId);
        Wallet.Book(accountId, CurrencyType.Budget, -taxes, TransactionType.Taxes);
        Wallet.Book(accountId, CurrencyType.Budget, Get<City>().Marketing(accountId), TransactionType.Marketing);
        Wallet.Book(accountId, CurrencyType.Budget, -salaries, TransactionType.Salary);
        Wallet.Book(accountId, CurrencyType.Budget, -Get<City>().Maintenance(accountId), TransactionType.Maintenance);
    }

    private static bool IsInvestment(AuditEntry entry) => entry is
    {
        Currency: CurrencyType.Budget,
        TransactionType: TransactionType.Investment or TransactionType.InGameCurrencyProduct or TransactionType.DailyReward,
    };
}
