namespace com.brambleworks.pitchdesk.mvcs.reward.model.vo;

/// <summary>A boost that the season pass grants.</summary>
public sealed class BoostRewardVO
{
    /// <summary>The boost's name in upper camel case.</summary>
    public string key { get; set; } = "";

    /// <summary>A fraction; it is shown as a percentage.</summary>
    public float value { get; set; }
}
