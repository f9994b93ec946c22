namespace com.brambleworks.pitchdesk.mvcs.inventory.config;

/// <summary>Which variant of the inventory's side list opens.</summary>
public enum SpawnDirection
{
    Left,
    Right,
    Skill,
    Look,
    LineUp,
}
