namespace Pitchdesk.Engine;

/// <summary>A mono sound at <see cref="AudioMixer.SampleRate"/>. Its samples are made when they are first needed.</summary>
public sealed class AudioClip(Func<float[]> makeSamples) : Asset
{
    private float[]? _samples;
    private int? _sampleCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)(_sampleCount ??= Samples.Length) / AudioMixer.SampleRate;

    public bool IsLoaded => _samples is not null;

    /// <summary>From -1 to 1.</summary>
    public float[] Samples => _samples ??= makeSamples();

    /// <summary>Drops the samples; playing the clip again makes them anew.</summary>
    public void Unload() => _samples = null;

    protected override void Release() => Unload();
}
