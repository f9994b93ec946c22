/*
 * Maps each entry of the server's audit to a transaction and puts the result into the history
 * object that the budget model already holds. BudgetService calls it on each push and passes the
 * returned history to UpdateBudget.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.budget.service.converter;

/// <summary>Refills the budget model's own history from the server's audit.</summary>
public sealed class TransactionConverter : IConverter<AuditServerModel, TransactionHistoryVO>
{
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;

    public TransactionHistoryVO Convert(AuditServerModel model)
    {
        // This is the model's own instance, so its contents change before UpdateBudget recomputes
        // the budget from them.
        var history = BudgetModel.BudgetHistory;
        history.updateTimeStamp = GameTimer.Now;
        // Without this, each push would append to the entries of the last one and count them
        // twice.
        history.transactions.Clear();
        history.transactions.AddRange(model.Transactions.Select(entry => new TransactionVO
        {
            currencyType = entry.Currency,
            transactionType = entry.TransactionType,
            reason = entry.Reason,
            amount = entry.Delta,
            balanceOld = entry.Before,
            balanceNew = entry.After,
            timestamp = entry.Time?.InMs() ?? 0,
            transactionId = entry.TransactionId,
        }));
        return history;
    }
}
