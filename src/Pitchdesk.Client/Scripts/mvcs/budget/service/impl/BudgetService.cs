/*
 * Connects the server's transaction audit to the budget model. Loading the history requests the
 * publisher and registers this object as its listener; each message then arrives in
 * OnMessageUpdated, is converted and updates the model. The load object keeps the latest history
 * and tells whether a load is still pending, which decides who announces the change.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Currency;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.budget.service.impl;

/// <summary>Follows the server's audit of the account and updates the budget model at every push.</summary>
public sealed class BudgetService : IBudgetService, IMessageUpdated<AuditServerModel>
{
    private readonly PushedModelLoad<TransactionHistoryVO> _history = new("Transactions");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal BudgetTransactionsUpdatedSignal { get; set; } = null!;

    public IPromise<TransactionHistoryVO> LoadBudgetTransactions() => _history.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Currency, (int)ModelType.TransactionAudit, AuditServerModel.Parser)
            .WithListener(this)
            .Ready());

    public IPromise SendBudgetForecastLog(BudgetVO budget) => Promise.Resolved();

    public void OnMessageUpdated(AuditServerModel model) =>
        ConversionService.Convert<AuditServerModel, TransactionHistoryVO>(model).Done(history =>
        {
            _history.Latest = history;
            BudgetModel.UpdateBudget(history);
            // The model is already updated here, so listeners that read it see the new budget.
            // During a pending load this signal is held back, because
            // LoadBudgetTransactionsCommand sends the same one when its promise resolves.
            if (!_history.IsPending)
            {
                BudgetTransactionsUpdatedSignal.Dispatch(history);
            }
        });

    /// <summary>
    /// Only the load is told; the budget model keeps its last figures.
    /// </summary>
    public void OnMessageRevoked() => _history.Revoke("HistoryServerModel got revoked");
}
