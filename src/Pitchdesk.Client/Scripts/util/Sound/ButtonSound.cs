/*
 * Listens for clicks from start to destruction and plays a clip through SoundManager when the
 * clicked object has a usable button.
 */
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Gives every enabled button its click.</summary>
public sealed class ButtonSound : Component
{
    public AudioClip? audioClip { get; init; } = Sounds.Click;

    public float soundVolume { get; init; } = 0.8f;

    public void OnCamClick(SceneObject clicked)
    {
        if (clicked.GetComponent<Button>() is { IsUsable: true })
        {
            var own = clicked.GetComponent<SoundOverride>();
            // Clip and volume fall back separately: an override without a clip keeps the default
            // clip but still sets its own volume.
            SoundManager.Instance?.PlaySoundClip(own?.audioClip ?? audioClip, own?.soundVolume ?? soundVolume);
        }
    }

    protected override void OnStart() => WidgetInput.Clicked += OnCamClick;

    protected override void OnDestroy() => WidgetInput.Clicked -= OnCamClick;
}
