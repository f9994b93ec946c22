/*
 * Wires up the game scene and runs its life cycle. MapBindings fills the container from which
 * Launch and OnFocus take their services and signals, so a type they ask for must be bound before
 * they run. Launch registers OnFocus as focus listener and OnRemove takes it off again; the two
 * must stay paired, or a removed context would go on reacting to focus changes.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

/// <summary>The context of the game scene: it starts the game, keeps the clock in step and reconnects after a pause.</summary>
public sealed partial class GameContext : BaseContext
{
    /// <summary>
    /// Added to GameTimer.Now, so it is in the timer's own unit.
    /// </summary>
    private const int TrackingRequestDelay = 3000;

    public override void Launch()
    {
        Get<IAnalyticsService>().TrySendDesignEvent("gameSceneLoaded");
        Application.TargetFrameRate = Constants.TARGET_FPS;
        Get<InitContextSignal>().Dispatch();
        Get<UpdateTimeSignal>().Dispatch();
        GameTimer.AddTimer(GameTimer.Now + TrackingRequestDelay, Get<IAttService>().RequestAtt);
        ApplicationFocusObserver.AddFocusListener(OnFocus);
        base.Launch();
    }

    protected override void MapBindings()
    {
        base.MapBindings();
        BindMediators();
        BindModels();
        BindServices();
        new GameContextMockServiceInstaller().InstallServices(InjectionBinder);
        BindSignals();
        BindStartUp();
        BindReconnect();
        BindTutorialCleanUp();
        BindInitialOverlays();
        BindCommands();
        BindLocalizationDataProviders();
        BindTutorialObservers();
    }

    protected override void OnRemove() => ApplicationFocusObserver.RemoveFocusListener(OnFocus);

    private void OnFocus(bool focus)
    {
        Log.Info($"Focus Changed: {focus}");
        if (focus)
        {
            // The connection is asked for before the signal, whose handlers may need it.
            Get<IConnectionService>().Connect();
            Get<ReconnectSignal>().Dispatch();
        }
        else
        {
            Get<IConnectionService>().Disconnect();
        }
    }
}
