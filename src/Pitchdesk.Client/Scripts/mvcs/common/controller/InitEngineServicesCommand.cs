using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Orvex.VELL.Common;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Starts the online services for the backend's environment, once in a run.</summary>
public sealed class InitEngineServicesCommand : Command
{
    public override void Execute()
    {
        if (OnlineServices.IsInitialized)
        {
            return;
        }

        Retain();
        OnlineServices.Initialize(BackendSettings.Instance.backend == BackendSettings.Backends.Prod ? "production" : "development")
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }
}
