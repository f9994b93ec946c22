/*
 * Connects to the address from the backend settings and holds the first group of the ConnectSignal
 * chain open until that succeeds or fails.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Orvex.VELL.Common;
using Pitchdesk.Client;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Opens the connection to the game server.</summary>
public sealed class ConnectCommand : Command
{
    [Inject] public IConnectionService ConnectionService { get; set; } = null!;

    public override void Execute()
    {
        // The connection is made after Execute returns; without this the command would count as
        // done and the sign-in would start unconnected.
        Retain();
        ConnectionService.Connect(new Uri(BackendSettings.Instance.Uri))
            .Then(() =>
            {
                StartUpReport.Mark("connected");
                this.ReleaseSafe();
            })
            .FinalizeWith(InjectionBinder.Create<BackendHandler>().Always(Fail));
    }
}
