using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;

/// <summary>What a player did in one match, and what it did to him. Its id is the player's.</summary>
public sealed class FieldPlayerMatchStatisticVO : BaseVO
{
    public float xpChange { get; set; }

    public float formChange { get; set; }

    public float freshnesChange { get; set; }

    public float moraleChange { get; set; }

    public int goals { get; set; }

    public int assists { get; set; }

    public int redCards { get; set; }

    public int participations { get; set; }
}
