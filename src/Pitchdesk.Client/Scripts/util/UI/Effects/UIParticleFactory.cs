/*
 * Both public methods lead to one Move in this object's local space, which takes a particle from
 * GetOrCreate and hands it to a Fly routine. Fly waits out the delay, tweens the particle and
 * returns it through PutBack, where it joins the hidden ones in _idle or is destroyed. A caller
 * should therefore let go of the returned particle once onFinished has run, as it may already
 * serve another flight.
 */
using System.Collections;
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Flies particles from one point to another, and keeps a few of each kind for the next flight.</summary>
public sealed class UIParticleFactory : Component
{
    private const int CacheSize = 10;

    private readonly List<UIParticle> _idle = [];
    private int _count;

    public required UIParticleConfig config { get; init; }

    public UIParticle? MoveParticleWorld(UIParticleType type, Vector3 from, Vector3 to, float duration, float delay, Action? onFinished) =>
        Move("world", type, SceneObject.InverseTransformPoint(from), SceneObject.InverseTransformPoint(to), duration, delay, onFinished);

    public UIParticle? MoveParticleLocal(UIParticleType type, Vector3 from, Vector3 to, float duration, float delay, Action? onFinished) =>
        Move("local", type, from, to, duration, delay, onFinished);

    private UIParticle? Move(string space, UIParticleType type, Vector3 from, Vector3 to, float duration, float delay, Action? onFinished)
    {
        // No flight takes place and onFinished isn't called; the caller gets null.
        if (duration <= 0)
        {
            Log.Error($"tried moving particle({space}) with no duration");
            return null;
        }

        var particle = GetOrCreate(type);
        particle.SceneObject.LocalPosition = from;
        StartRoutine(Fly(particle, to, duration, delay, onFinished));
        return particle;
    }

    private IEnumerator Fly(UIParticle particle, Vector3 to, float duration, float delay, Action? onFinished)
    {
        if (delay > 0)
        {
            // Hidden while it waits, so that it doesn't sit visibly at the start point.
            particle.SceneObject.SetActive(false);
            yield return Wait.Seconds(delay);
        }

        particle.SceneObject.SetActive(true);
        TweenPosition.Begin(particle.SceneObject, duration, to);
        yield return Wait.Seconds(duration);
        // A particle destroyed in flight is neither cached nor reported as finished. PutBack comes
        // before the callback, so a flight started there can reuse this very particle.
        if (particle.Exists())
        {
            PutBack(particle);
            onFinished?.Invoke();
        }
    }

    private UIParticle GetOrCreate(UIParticleType type)
    {
        if (_idle.FindLast(idle => idle.GetParticleType() == type) is { } particle)
        {
            _idle.Remove(particle);
            return particle;
        }

        var instance = config.GetByType(type).Instantiate(SceneObject);
        instance.Name += $"_{_count++}";
        return instance.GetComponent<UIParticle>()!;
    }

    private void PutBack(UIParticle particle)
    {
        particle.SceneObject.SetActive(false);
        // The limit holds for each kind separately: with ten of this kind idle, the next one is
        // destroyed.
        if (_idle.Count(idle => idle.GetParticleType() == particle.GetParticleType()) < CacheSize)
        {
            _idle.Add(particle);
            return;
        }

        particle.SceneObject.Destroy();
        _count--;
    }
}
