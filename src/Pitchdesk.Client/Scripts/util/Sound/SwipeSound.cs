using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Sounds when the player starts to drag the scroll view on its object.</summary>
public sealed class SwipeSound : Component
{
    public AudioClip? audioClip { get; init; } = Sounds.Swipe;

    public float soundVolume { get; init; } = 0.8f;

    public void OnDragStart() => SoundManager.Instance?.PlaySoundClip(audioClip, soundVolume);

    protected override void OnStart() => GetComponent<ScrollView>()?.DragStarted += OnDragStart;
}
