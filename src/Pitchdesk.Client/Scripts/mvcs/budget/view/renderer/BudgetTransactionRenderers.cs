using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.budget.view.renderer;

/// <summary>The base of the transaction list's cells: each writes one figure of a transaction into its label.</summary>
public abstract class BudgetTransactionRenderer : LabelRenderer, IRenderer<TransactionVO>
{
    protected CurrencyFormatter currencyFormatter { get; } = new();

    public TransactionVO? Data
    {
        get;
        set
        {
            field = value;
            label.Text = value is null ? Empty : Render(value);
        }
    }

    protected virtual string Empty => "";

    protected abstract string Render(TransactionVO transaction);

    // Every figure of a row to the thousand, as the header writes the balance, so that before, amount and after add up.
    protected string Money(long amount) => currencyFormatter.Format(amount);
}

public sealed class BudgetTransactionDateRenderer : BudgetTransactionRenderer
{
    private readonly DateFormatter dateFormatter = new();

    protected override string Render(TransactionVO transaction) =>
        dateFormatter.Format(DateTimeUtil.ParseUnixTimestamp(transaction.timestamp).ToLocalTime());
}

public sealed class BudgetTransactionReasonRenderer : BudgetTransactionRenderer
{
    // A booking whose reason has a name of its own, such as a released player's compensation, goes by it; the others by their kind.
    protected override string Render(TransactionVO transaction) =>
        (VellLocalization.Has("budget_transaction_reason_" + transaction.reason)
            ? VellLocalization.Get("budget_transaction_reason_" + transaction.reason)
            : VellLocalization.Get("budget_transaction_" + transaction.transactionType.ToString().CamelCaseToUnderScore())) ?? "";
}

public sealed class BudgetTransactionIncomeAmountRenderer : BudgetTransactionRenderer
{
    protected override string Render(TransactionVO transaction) => transaction.amount >= 0 ? Money(transaction.amount) : "";
}

public sealed class BudgetTransactionExpenseAmountRenderer : BudgetTransactionRenderer
{
    protected override string Render(TransactionVO transaction) => transaction.amount < 0 ? Money(transaction.amount) : "";
}

public sealed class BudgetTransactionNewBalanceRenderer : BudgetTransactionRenderer
{
    protected override string Empty => "-";

    protected override string Render(TransactionVO transaction) => Money(transaction.balanceNew);
}

public sealed class BudgetTransactionOldBalanceRenderer : BudgetTransactionRenderer
{
    protected override string Empty => "-";

    protected override string Render(TransactionVO transaction) => Money(transaction.balanceOld);
}
