/*
 * Keeps a looping crowd sound going while match steps arrive and plays single sounds on top of it.
 * SetStep stores the location of the moment, starts the crowd and picks a sound from the step; the
 * mediator forwards requests from elsewhere to the same PlayMatchSound. That method compares the
 * stored location with the last one that had a sound, so the first request for a moment wins.
 * Reset and destruction stop the crowd and unmute the music.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.sound;

/// <summary>The crowd, which swells and ebbs in place of the music, and at most one sound for each moment of the match.</summary>
public sealed class LiveMatchSoundView : View, ILiveMatchSubStepView
{
    private const float Volume = 0.9f;
    private const float InjuryDelay = 2;

    private bool _isCrowdOn;
    private StateLocationVO? _location;
    private StateLocationVO? _lastSoundLocation;

    public void Reset() => SetCrowd(false);

    public void SetStep(MatchMoment moment)
    {
        // Has to come before any PlayMatchSound call, which checks against this location.
        _location = moment.Location;
        SetCrowd(true);
        if (moment.Step.Type == StepType.KickOff)
        {
            PlayMatchSound(MatchSoundTypes.Kickoff);
        }
        else if (moment.SubStep.Type == SubStepType.InjuryReveal)
        {
            PlayMatchSound(MatchSoundTypes.Injury, InjuryDelay);
        }
        else if (moment.SubStep.Type is SubStepType.HalfTime or SubStepType.FinalWhistle)
        {
            PlayMatchSound(MatchSoundTypes.End);
        }
    }

    public void PlayMatchSound(MatchSoundTypes sound, float delay = 0)
    {
        // Before the first sound there is no last location, so the check gives false and the sound
        // goes ahead.
        if (_lastSoundLocation?.Equals(_location) ?? false)
        {
            return;
        }

        // Recorded before the clip is chosen, so a sound without a clip also uses up the moment.
        _lastSoundLocation = _location;
        var clip = sound switch
        {
            MatchSoundTypes.AttackerGoalScored => MatchSounds.Cheer,
            MatchSoundTypes.DefenderGoalAvoided => MatchSounds.Applause,
            MatchSoundTypes.AttackerGoalMissed or MatchSoundTypes.DefenderGoalConceded or MatchSoundTypes.Injury => MatchSounds.Groan,
            MatchSoundTypes.Kickoff => MatchSounds.Whistle,
            MatchSoundTypes.End => MatchSounds.FinalWhistle,
            _ => null,
        };
        if (clip is null)
        {
            Log.Error($"No Sound Found for {sound}");
        }

        SoundManager.Instance?.PlaySoundClip(clip, Volume, delay);
    }

    protected override void OnUpdate()
    {
        if (_isCrowdOn)
        {
            // Two slow waves that never line up the same way.
            var seconds = GameTimer.Now % TimeSpan.MillisecondsPerHour / 1000f;
            // Each sine lies between -1 and 1, so the volume moves between 0.6 and 1.0 around 0.8.
            // Taking the time within the hour keeps seconds below 3600, small enough for a float
            // to hold the fractions that make the wave smooth.
            SoundManager.Instance?.ChangeVolume(MatchSounds.Crowd, 0.8f + (0.1f * (MathF.Sin(seconds / 2) + MathF.Sin(seconds / 3.3f))));
        }
    }

    protected override void OnDestroy()
    {
        SetCrowd(false);
        base.OnDestroy();
    }

    private void SetCrowd(bool isOn)
    {
        // Repeated calls with the same state do nothing, so SetStep does not restart the loop.
        // Without a SoundManager the flag stays as it was, and the next call tries again.
        if (_isCrowdOn == isOn || SoundManager.Instance is not { } sounds)
        {
            return;
        }

        _isCrowdOn = isOn;
        sounds.MuteMusic(isOn);
        if (isOn)
        {
            sounds.PlaySoundClip(MatchSounds.Crowd, Volume, repeating: true);
        }
        else
        {
            sounds.RemoveAudioClip(MatchSounds.Crowd);
        }
    }
}

/// <summary>Plays the sounds that other views ask for.</summary>
public sealed class LiveMatchSoundMediator : LiveMatchStepMediator<LiveMatchSoundView>
{
    [Inject] public PlayMatchSoundSignal PlayMatchSoundSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Uses no delay and the location of the latest step, so a request is dropped if that
        // moment has already had its sound.
        Listen(PlayMatchSoundSignal, sound => View.PlayMatchSound(sound));
    }
}
