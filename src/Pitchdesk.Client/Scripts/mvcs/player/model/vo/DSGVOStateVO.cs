namespace com.brambleworks.pitchdesk.mvcs.player.model.vo;

/// <summary>Whether, and when, the player has accepted the terms of use.</summary>
public sealed class DSGVOStateVO
{
    public bool accepted { get; set; }

    public long? timeStamp { get; set; }
}
