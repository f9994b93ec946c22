using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.model.vo;

/// <summary>One side's terms for a contract.</summary>
public sealed class FieldPlayerContractTermsVO
{
    public FieldPlayerPromise promise { get; set; } = FieldPlayerPromise.perspective;

    /// <summary>The salary.</summary>
    public long currency1 { get; set; }

    public int contractDuration { get; set; }
}
