/*
 * Switches the start button off before it asks for the scene, so the button is gone when loading
 * begins.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Replaces the present scene by another.</summary>
public sealed class SceneLoader : Component
{
    public required string SceneName { get; init; }

    public Button? startButton { get; init; }

    public void LoadScene()
    {
        startButton.TrySetActive(false);
        Scenes.Load(SceneName);
    }
}
