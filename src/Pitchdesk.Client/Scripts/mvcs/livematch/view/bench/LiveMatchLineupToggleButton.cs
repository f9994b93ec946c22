using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Hides the lineup for as long as its button is held, to show what lies beneath it.</summary>
public sealed class LiveMatchLineupToggleButton : Component, IPressHandler
{
    public required SceneObject lineup { get; init; }

    public void OnPress(bool isDown) => lineup.SetActive(!isDown || GetComponent<Button>() is { Interactable: false });

    protected override void OnDisable() => lineup.SetActive(true);
}
