/*
 * Gives access by index to the field players placed under a stage, and closes the types of the
 * generic stage factory and renderer for it.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.rendering;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;

/// <summary>A stage with slots for field players. Its camera draws only when a tile asks.</summary>
public sealed class FieldPlayer3DStage : Stage
{
    /// <summary>
    /// Collected on first use and then kept, so players added under the stage later are not found.
    /// </summary>
    private List<FieldPlayerAppearance> Avatars => field ??= GetComponentsInChildren<FieldPlayerAppearance>();

    public FieldPlayerAppearance GetFieldPlayer(int index) => Avatars[index];

    public int GetFieldPlayerCount() => Avatars.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        Camera?.Enabled = false;
    }
}

public sealed class FieldPlayer3DAvatarFactory : AStageFactory<FieldPlayer3DStage>;

public sealed class FieldPlayer3DRenderer : ACharacter3DRenderer<FieldPlayer3DStage>;
