using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The views of the game scene that lie outside every screen: the shell, the header and the overlays.
public sealed partial class GameContext
{
    private void BindMediators()
    {
        Mediate<StatusMessageView, StatusMessageMediator>();
    }
}
