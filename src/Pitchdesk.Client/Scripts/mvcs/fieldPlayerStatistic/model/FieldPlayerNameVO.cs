using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;

/// <summary>Enough to list a player whom the client does not otherwise hold.</summary>
public sealed class FieldPlayerNameVO : BaseVO
{
    public string firstName { get; set; } = "";

    public string lastName { get; set; } = "";

    public FieldPosition bestPosition { get; set; }

    public string Name => $"{firstName} {lastName}";

    /// <summary>Fills it in, which makes the name known.</summary>
    public FieldPlayerNameVO Set(string first, string last, FieldPosition position, long timeStamp)
    {
        (firstName, lastName, bestPosition, updateTimeStamp) = (first, last, position, timeStamp);
        return this;
    }
}
