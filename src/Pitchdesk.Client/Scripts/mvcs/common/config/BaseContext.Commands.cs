using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.controller;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.controller;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The commands that run whichever context dispatches their signal.
public abstract partial class BaseContext
{
    private void BindFirstContextCommands()
    {
        Commands.Bind<LogoutSignal>().To<LogoutCommand>();
        Commands.Bind<RestartAppSignal>().To<RestartAppCommand>();
        Commands.Bind<TrackDesignEventSignal>().To<TrackDesignEventCommand>();
        Commands.Bind<LoadEmailCredentialsSignal>().To<LoadEmailCredentialsCommand>();
        Commands.Bind<MenuChangeStartedSignal>().To<TrackNavigationCommand>();
        Commands.Bind<LoadAssetBundleSignal>().To<LoadAssetBundleCommand>();
        Commands.Bind<ReconnectSignal>().To<ReauthenticateCommand>();
    }
}
