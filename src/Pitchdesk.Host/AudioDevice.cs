/*
 * Plays sound by letting SDL pull it: whenever the stream runs low, SDL calls Refill, normally on
 * its audio thread, and Refill has the shared AudioMixer mix the next samples. Open creates the
 * stream, which SDL hands over paused, and the constructor starts it. Dispose ends the playback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pitchdesk.Engine;
using SDL;
using static SDL.SDL3;

namespace Pitchdesk.Host;

/// <summary>Plays the engine's mixer on the default output.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        AudioMixer.HasDevice = true;
        SetPaused(false);
    }

    /// <summary>Nothing when there is no output: the game is then silent. A driver, such as "dummy", is tried alone.</summary>
    public static AudioDevice? Open(string? driver = null)
    {
        if (driver is not null)
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        // Refill gets no state pointer, as it reaches the mixer through static members.
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        return stream is null ? null : new AudioDevice(stream);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        AudioMixer.HasDevice = false;
        SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Whole blocks only, so the last may overshoot: a need of 3000 bytes takes two blocks of
        // 2048, and the extra 1096 stay queued in the stream. A need of zero mixes nothing.
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            AudioMixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
