using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.overlayQueue.api;
using com.brambleworks.pitchdesk.util.overlayQueue.impl;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>Where overlays hang, and the list of those that wait.</summary>
public sealed class OverlayQueueView : View, IOverlayQueueState
{
    public AudioClip overlayPopUpStandardSound { get; init; } = Sounds.PopUp;

    public float overlayPopUpStandardSoundVolume { get; init; } = 0.8f;

    public StartupMessageValidator? startupMessageValidator { get; set; }

    public IOverlayQueue overlayQueue { get; } = new OverlayQueue();

    /// <summary>What the player reads in front of the screens and no pop-up may cover while it stands.</summary>
    public IHoldsOverlays? holder { get; init; }

    public bool IsHeld => holder?.HoldsOverlays == true;

    /// <summary>The queued overlay that is opening or shown.</summary>
    public IOverlayParameter? ActiveOverlay { get; set; }

    /// <summary>The overlay that has skipped the queue.</summary>
    public IOverlayParameter? BypassedOverlay { get => field?.OverlayInstance.Exists() == true ? field : null; set; }

    /// <summary>An overlay is on the screen. One that waits out its delay before opening is not, and takes no key.</summary>
    public bool IsShowingOverlay => ActiveOverlay?.OverlayInstance.Exists() == true || BypassedOverlay is not null;

    /// <summary>The queue has taken its next overlay, which may still wait to open.</summary>
    public bool IsBusy => ActiveOverlay is not null || BypassedOverlay is not null;

    public bool IsEmpty => !IsBusy && overlayQueue.IsEmpty();

    public ContextView? CurrentContext => startupMessageValidator?.GetContext();

    public SceneObject Show(Template template)
    {
        var instance = template.Build().Fill().AttachTo(SceneObject);
        if (instance.GetComponent<SoundOverride>() is { audioClip: { } clip } own)
        {
            SoundManager.Instance?.PlaySoundClip(clip, own.soundVolume);
        }
        else
        {
            SoundManager.Instance?.PlaySoundClip(overlayPopUpStandardSound, overlayPopUpStandardSoundVolume);
        }

        return instance;
    }
}
