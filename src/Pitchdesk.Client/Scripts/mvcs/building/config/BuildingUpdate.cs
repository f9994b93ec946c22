namespace com.brambleworks.pitchdesk.mvcs.building.config;

/// <summary>What happened to a building. With neither flag it was merely refreshed.</summary>
/// <param name="upgraded">The player's own action caused the change.</param>
/// <param name="upgradeFinished">A new level has been reached.</param>
public readonly record struct BuildingUpdate(bool upgraded, bool upgradeFinished);
