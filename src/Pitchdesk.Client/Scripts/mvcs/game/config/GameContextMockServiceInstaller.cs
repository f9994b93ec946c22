using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

/// <summary>Binds the game's services that have no module on the server.</summary>
public sealed class GameContextMockServiceInstaller : IServiceInstaller
{
    public void InstallServices(IInjectionBinder injectionBinder) =>
        injectionBinder.Shared.BindSingleton<IIngameNewsService, BundledIngameNewsService>();
}
