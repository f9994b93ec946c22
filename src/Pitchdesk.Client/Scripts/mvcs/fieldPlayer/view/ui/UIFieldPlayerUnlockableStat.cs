using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.ui;

/// <summary>A value of a player that gives way to a placeholder until he has been scouted.</summary>
public sealed class UIFieldPlayerUnlockableStat : Component
{
    /// <summary>The scouting level that reveals it; negative when any scouting does.</summary>
    public int optionalUnlockAtLevel { get; init; } = -1;

    public SceneObject? visibleElementContainer { get; init; }
    public SceneObject? hiddenElementContainer { get; init; }
    public SceneObject? additionalVisibleElementContainer { get; init; }
    public SceneObject? additionalHiddenElementContainer { get; init; }

    public void SetLockedState(bool isLocked)
    {
        visibleElementContainer?.SetActive(!isLocked);
        additionalVisibleElementContainer?.SetActive(!isLocked);
        hiddenElementContainer?.SetActive(isLocked);
        additionalHiddenElementContainer?.SetActive(isLocked);
    }
}
