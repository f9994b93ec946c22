namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The models and services that only the running game needs.
public sealed partial class GameContext
{
    private void BindModels()
    {
    }

    private void BindServices()
    {
    }
}
