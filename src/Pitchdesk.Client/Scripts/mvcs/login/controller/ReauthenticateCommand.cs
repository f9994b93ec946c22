using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Renews the login after the connection was lost or the server has forgotten it.</summary>
public sealed class ReauthenticateCommand : Command
{
    [Inject] public IAuthenticationService AuthenticationService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        AuthenticationService.Reauthenticate()
            .Then(() => Log.Warning("reauthenticated"))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }
}
