/*
 * Sends the level-up to the server and reports the outcome through one of two signals. The command
 * is retained until the answer arrives, then released after success or failed after an error.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.squad.controller;

/// <summary>Has the server raise a player's level.</summary>
public sealed class ApplyLevelUpCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpCompletedSignal CompletedSignal { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpFailedSignal FailedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        FieldPlayerService.ApplyLevelUp(FieldPlayer)
            .Then(CompletedSignal.Dispatch)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler()
                .OnError(GameCode.NotAvailableAtThisTime, () => Notices.Refuse("error_no_level_up_body", "error_no_level_up_headline"))
                .Always(() =>
                {
                    // Sent whatever the error was, and with the player who was asked for.
                    // CheckFieldPlayerLevelupCommand relies on it: without this signal its
                    // listeners would stay attached and the player would remain in its set of
                    // pending level-ups.
                    FailedSignal.Dispatch(FieldPlayer);
                    Fail();
                }));
    }
}
