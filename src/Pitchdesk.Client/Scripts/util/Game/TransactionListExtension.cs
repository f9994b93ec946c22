/*
 * Copies the transactions of one currency into a new list, in their given order; the source stays
 * unchanged.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Selections from a list of transactions.</summary>
public static class TransactionListExtension
{
    public static List<TransactionVO> Filter(this IEnumerable<TransactionVO> transactions, CurrencyType currencyType) =>
        [.. transactions.Where(transaction => transaction.currencyType == currencyType)];
}
