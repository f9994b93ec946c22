/*
 * Switches all configured indicators each time Mode is set, so that only the one for that mode is
 * active; a mode without an entry leaves them all hidden.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows whether changes are saved, by one object for each state.</summary>
public sealed class SavedStatusRenderer : Component
{
    public enum SaveMode
    {
        NoChanges,
        UnsavedChanges,
        SyncingChanges,
        SavedChanges,
    }

    public required Dictionary<SaveMode, SceneObject> ModeConfig { get; init; }

    public SaveMode Mode
    {
        get;
        set
        {
            field = value;
            foreach (var (mode, indicator) in ModeConfig)
            {
                indicator.SetActive(mode == value);
            }
        }
    }

    /// <summary>
    /// NoChanges is already the default value, but only the setter brings the indicators in line.
    /// </summary>
    protected override void OnStart() => Mode = SaveMode.NoChanges;
}
