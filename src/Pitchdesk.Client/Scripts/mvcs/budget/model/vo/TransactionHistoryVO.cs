using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.budget.model.vo;

/// <summary>The account's transactions in both currencies, in the server's order.</summary>
public sealed class TransactionHistoryVO : BaseVO
{
    public List<TransactionVO> transactions { get; set; } = [];
}
