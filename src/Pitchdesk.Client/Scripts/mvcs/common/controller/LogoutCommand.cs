using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using Tarn.Core.System;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Quits the game. A purge first unlinks the device from the account, and quits even if that fails.</summary>
public sealed class LogoutCommand : Command
{
    [Inject] public bool PurgeSession { get; set; }
    [Inject] public IAuthenticationService AuthenticationService { get; set; } = null!;

    public override void Execute()
    {
        GameTimer.RemoveAllTimers();
        MenuCache.Clear();
        ObjectPool.Clear();
        if (!PurgeSession)
        {
            App.Quit();
            return;
        }

        Retain();
        AuthenticationService.Logout().Then(App.Quit).FinalizeWith(new ErrorHandler().Always(App.Quit));
    }
}
