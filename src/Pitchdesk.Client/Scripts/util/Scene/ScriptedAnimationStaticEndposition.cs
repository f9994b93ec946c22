using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Marks where <see cref="ScriptedAnimationDown"/> ends; the marker that started last counts.</summary>
public class ScriptedAnimationStaticEndposition : Component
{
    private static ScriptedAnimationStaticEndposition? instance;

    public static SceneObject? GetEndposition() => instance.Exists() ? instance.SceneObject : null;

    protected override void OnStart() => instance = this;
}
