using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Takes down both scenes with their contexts and starts again from the boot scene.</summary>
public sealed class RestartAppCommand : Command
{
    [Inject] public IConnectionService ConnectionService { get; set; } = null!;

    public override void Execute()
    {
        Scenes.Unload(GameBootstrap.SceneName);

        // The next login opens a socket of its own. Closing this one also aborts the requests under way.
        ConnectionService.Disconnect();
        Scenes.Unload(LoginBootstrap.SceneName);
        GameTimer.RemoveAllTimers();
        MenuCache.Clear();
        ObjectPool.Clear();
        GC.Collect();
        Scenes.Load(LoadSceneOnStart.BootSceneName);
    }
}
