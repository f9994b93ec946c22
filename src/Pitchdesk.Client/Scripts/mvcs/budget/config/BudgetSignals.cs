using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.budget.config;

public sealed class BudgetTransactionsUpdatedSignal : Signal<TransactionHistoryVO>;

/// <summary>Carries the current budget with its fresh forecast.</summary>
public sealed class BudgetForecastUpdatedSignal : Signal<BudgetVO>;

public sealed class RecalculateBudgetSignal : Signal;
