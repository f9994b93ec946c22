using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Sets the game's clock. Without an answer the game goes on by the clock it has.</summary>
public sealed class LoadServerTimeCommand : LoginStepCommand
{
    [Inject] public ITimeService TimeService { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        TimeService.GetTime()
            .Then(time => GameTimer.ServerTime = time)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(this.ReleaseSafe));
    }
}
