using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Academy;

namespace mvcs.academy.model;

/// <summary>An action card that trains or scouts one youth player.</summary>
public sealed class AcademyActionVO : BaseVO
{
    public float value { get; set; }

    /// <summary>Null while the card is still to be played.</summary>
    public AcademyPlayerEntryVO? targetEntry { get; set; }

    public YouthActionType type { get; set; }
    public YouthActionQuality quality { get; set; }
}
