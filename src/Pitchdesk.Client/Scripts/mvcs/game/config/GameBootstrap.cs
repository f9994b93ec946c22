using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

/// <summary>The root of the game scene.</summary>
public sealed class GameBootstrap : ContextView
{
    public const string SceneName = "gameScene";

    protected override void OnStart() => StartContext<GameContext>();
}
