using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The layers of the game scene, from the bottom to the top. Each fills the window.</summary>
public sealed class GameSceneLayers : Component
{
    /// <summary>Null until the game scene is loaded.</summary>
    public static GameSceneLayers? Current => Scenes.FindComponent<GameSceneLayers>();

    /// <summary>Receives the stadium from the login screen.</summary>
    public required SceneObject Backdrop { get; init; }

    public required SceneObject Screens { get; init; }

    public required SceneObject Header { get; init; }

    public required SceneObject Tutorial { get; init; }

    public required SceneObject Overlays { get; init; }

    /// <summary>The game's own notices. The common dialogs belong to the login scene and open above everything.</summary>
    public required SceneObject Dialogs { get; init; }
}
