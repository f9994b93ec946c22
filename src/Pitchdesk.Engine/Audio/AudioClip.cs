namespace Pitchdesk.Engine;

/// <summary>
/// A mono sound at <see cref="AudioMixer.SampleRate"/>. Its samples are made when they are first needed, or beforehand
/// on another thread after <see cref="Prepare"/>.
/// </summary>
public sealed class AudioClip(Func<float[]> makeSamples) : Asset
{
    private float[]? _samples;
    private Task<float[]>? _making;
    private int? _sampleCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)(_sampleCount ??= Samples.Length) / AudioMixer.SampleRate;

    public bool IsLoaded => _samples is not null;

    /// <summary>From -1 to 1. A clip still being prepared is waited for.</summary>
    public float[] Samples => _samples ??= _making?.GetAwaiter().GetResult() ?? makeSamples();

    /// <summary>Starts making the samples on another thread, so that the first play does not hold up its frame.</summary>
    public AudioClip Prepare()
    {
        if (_samples is null && _making is null)
        {
            _making = Task.Run(makeSamples);
        }

        return this;
    }

    /// <summary>Drops the samples; playing the clip again makes them anew.</summary>
    public void Unload() => (_samples, _making) = (null, null);

    protected override void Release() => Unload();
}
