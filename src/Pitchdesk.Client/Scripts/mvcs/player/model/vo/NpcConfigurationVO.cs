namespace com.brambleworks.pitchdesk.mvcs.player.model.vo;

/// <summary>The configuration of the computer's clubs, which has no settings.</summary>
public sealed class NpcConfigurationVO;
