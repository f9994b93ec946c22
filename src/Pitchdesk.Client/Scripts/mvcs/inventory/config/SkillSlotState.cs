namespace com.brambleworks.pitchdesk.mvcs.inventory.config;

/// <summary>How far a field player has come with one of his skill slots.</summary>
public enum SkillSlotState
{
    Locked,
    InProgress,
    Unlocked,
    Activated,
}
