using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

public enum UIParticleType
{
    LiveMatchAssist,
}

/// <summary>A small object that a <see cref="UIParticleFactory"/> flies across the screen.</summary>
public class UIParticle : Component
{
    public virtual UIParticleType GetParticleType() => UIParticleType.LiveMatchAssist;
}

public sealed class LiveMatchAssistParticle : UIParticle;

/// <summary>One template for each kind of particle.</summary>
public sealed record UIParticleConfig(params Template[] particles)
{
    public Template GetByType(UIParticleType t) =>
        particles.FirstOrDefault(template => template.Prototype.GetComponent<UIParticle>()?.GetParticleType() == t)
        ?? throw new ArgumentException($"Unknown particle type {t}");
}
