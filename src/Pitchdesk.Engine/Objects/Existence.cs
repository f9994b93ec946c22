using System.Diagnostics.CodeAnalysis;

namespace Pitchdesk.Engine;

/// <summary>Tests a reference that may be absent or may point at something destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Asset? asset) => asset is { IsDestroyed: false };
}
