namespace Pitchdesk.Engine;

/// <summary>
/// A mono sound at <see cref="AudioMixer.SampleRate"/>, of a length known before its samples are made. They are made on
/// another thread, beforehand after <see cref="Prepare"/> or when the clip first plays, so that neither the game's
/// frame nor the device waits for them: a clip played before they are ready sounds from its start once they are.
/// </summary>
public sealed class AudioClip(int sampleCount, Func<float[]> makeSamples) : Asset
{
    private Task<float[]>? _making;

    public int SampleCount => sampleCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)sampleCount / AudioMixer.SampleRate;

    public bool IsLoaded => _making is { IsCompletedSuccessfully: true };

    /// <summary>The samples, from -1 to 1; the first call starts making them.</summary>
    public Task<float[]> Load() => _making ??= Make();

    /// <summary>Starts making the samples, so that the first play finds them ready.</summary>
    public AudioClip Prepare()
    {
        _ = Load();
        return this;
    }

    /// <summary>Drops the samples; playing the clip again makes them anew.</summary>
    public void Unload() => _making = null;

    protected override void Release() => Unload();

    // A virtual clock waits for the samples, so that a driven game hears a sound at the moment a player would.
    private Task<float[]> Make() => BackgroundWork.Run($"Making {this}", () =>
    {
        var samples = makeSamples();
        return samples.Length == sampleCount
            ? samples
            : throw new InvalidOperationException($"{this} was to have {sampleCount} samples and was made with {samples.Length}");
    });
}
