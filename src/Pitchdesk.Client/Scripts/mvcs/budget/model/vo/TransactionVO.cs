using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.budget.model.vo;

/// <summary>One change of the balance of a currency.</summary>
public sealed class TransactionVO
{
    public long transactionId { get; set; }

    /// <summary>Unix milliseconds; 0 when the server sent no time.</summary>
    public long timestamp { get; set; }

    public TransactionType transactionType { get; set; }

    public string reason { get; set; } = "";

    /// <summary>Negative for money spent.</summary>
    public long amount { get; set; }

    public long balanceOld { get; set; }

    public long balanceNew { get; set; }

    public CurrencyType currencyType { get; set; }
}
