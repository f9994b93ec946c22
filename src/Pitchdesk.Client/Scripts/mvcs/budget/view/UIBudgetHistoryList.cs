using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.budget.view;

/// <summary>The recycling list of the transaction rows.</summary>
public sealed class UIBudgetHistoryList : UIList<TransactionVO>;
