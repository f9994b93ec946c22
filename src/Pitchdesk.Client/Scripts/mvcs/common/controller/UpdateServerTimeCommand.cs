/*
 * Requests the time, sets GameTimer by it and books the next UpdateTimeSignal, staying retained
 * until then; success and the error handler both lead to ScheduleNext, so a failed request does
 * not end the cycle.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Sets the game's clock and, whatever the outcome, has that done again in half a minute.</summary>
public sealed class UpdateServerTimeCommand : Command
{
    private const long Interval = 30_000;

    [Inject] public ITimeService TimeService { get; set; } = null!;
    [Inject] public UpdateTimeSignal UpdateTimeSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        TimeService.GetTime()
            .Then(time => GameTimer.ServerTime = time)
            .Then(ScheduleNext)
            .FinalizeWith(new ErrorHandler().OnError<RequestAbortedException>(null).Always(ScheduleNext));
    }

    private void ScheduleNext()
    {
        // Clock and interval are in milliseconds: at 100,000 the signal falls due at 130,000.
        // Release then balances the Retain in Execute.
        GameTimer.AddTimer(GameTimer.Now + Interval, UpdateTimeSignal.Dispatch);
        Release();
    }
}
