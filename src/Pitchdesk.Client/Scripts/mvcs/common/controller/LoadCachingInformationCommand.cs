using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Opens the player's cache, and empties it when another device has used the account since.</summary>
public sealed class LoadCachingInformationCommand : LoginStepCommand
{
    [Inject] public IBackendService BackendService { get; set; } = null!;
    [Inject] public ICacheService CacheService { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        BackendService.LoadCachingInformation(OnLoaded, Fail);
    }

    private void OnLoaded(long cacheVersion, string lastDeviceId)
    {
        if (lastDeviceId != SystemInfoUtil.deviceUniqueIdentifier)
        {
            CacheService.RemoveAll();
        }

        CacheService.Init((int)(cacheVersion / 1000), PlayerModel.MyPlayer.id.ToString());
        this.ReleaseSafe();
    }
}
