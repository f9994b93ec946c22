using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>Smooth following without overshoot.</summary>
public static class Damping
{
    /// <summary>One step of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 Towards(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var frequency = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-frequency * deltaTime);
        var offset = current - target;
        var drift = (velocity + frequency * offset) * deltaTime;
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
