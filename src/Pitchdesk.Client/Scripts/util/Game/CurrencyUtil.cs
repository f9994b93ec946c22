using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Checks what the club can pay, and rounds amounts of money to the steps in which clubs deal.</summary>
public static class CurrencyUtil
{
    /// <summary>Whether the club holds the amount. When it does not, a toast can say so.</summary>
    public static bool CheckCurrency(IBudgetModel budgetModel, CurrencyType currency, long amount, bool showMessage = true)
    {
        var balance = currency switch
        {
            CurrencyType.Coins => budgetModel.GetCurrentCoins(),
            CurrencyType.Budget => budgetModel.GetCurrentBudget(),
            _ => 0,
        };
        if (balance < amount && showMessage)
        {
            // The message gives the price, what the club has and what it lacks, so that none of it is a surprise.
            var name = currency.ToString().ToLowerInvariant();
            string Amount(long value) => currency == CurrencyType.Budget ? CurrencyFormatter.FormatCurrency(value) : value.ToString("N0", CultureInfo.InvariantCulture);
            UiMessageFactory.ShowDefaultInfoMessage(
                VellLocalization.Format($"dialog_message_{name}_missing", Amount(amount), Amount(Math.Max(0, balance)), Amount(amount - Math.Max(0, balance))),
                VellLocalization.Get($"dialog_headline_{name}_missing"),
                type: AbstractUiMessage.MessageType.error);
        }

        return balance >= amount;
    }

    public static bool CheckCurrency(IBudgetModel budgetModel, Costs pricing, bool showMessage = true) =>
        CheckCurrency(budgetModel, pricing.Currency, pricing.Amount, showMessage);

    /// <summary>To the nearest step, a tie to the even one; the larger the amount, the coarser the step.</summary>
    public static int RoundCurrencyValue(double value)
    {
        var step = value switch
        {
            > 20_000_000 => 1_000_000,
            > 5_000_000 => 500_000,
            _ => 100_000,
        };
        return (int)(Math.Round(value / step) * step);
    }
}
