using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.trophy.service.api;
using com.brambleworks.pitchdesk.mvcs.trophy.service.impl;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.config;

/// <summary>Replaces the trophy service by its mock, for work without a server.</summary>
public sealed class TrophyServiceMockInstaller : IServiceInstaller
{
    public void InstallServices(IInjectionBinder injectionBinder)
    {
        Log.Error("Mocking trophy services");
        injectionBinder.BindSingleton<ITrophyService, MockTrophyService>();
    }
}
