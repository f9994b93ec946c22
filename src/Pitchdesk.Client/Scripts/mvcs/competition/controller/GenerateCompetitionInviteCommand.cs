/*
 * Asks the server for a new invite once the local validator agrees. The command is retained during
 * the request; then the success signal carries the new id, or the failure signal carries a text
 * key chosen by the server's error code, after which the command fails.
 */
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.competition.validator;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.competition.controller;

/// <summary>Has the server make an invite into the own league, and announces its id or why there is none.</summary>
public sealed class GenerateCompetitionInviteCommand : Command
{
    [Inject] public ICompetitionService CompetitionService { get; set; } = null!;
    [Inject] public IInviteValidator InviteValidator { get; set; } = null!;
    [Inject] public InviteGenerationFailedSignal InviteGenerationFailedSignal { get; set; } = null!;
    [Inject] public InviteGenerationSuccessfulSignal InviteGenerationSuccessfulSignal { get; set; } = null!;

    public override void Execute()
    {
        if (!InviteValidator.CanGenerateInvite(out var refusal))
        {
            UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(refusal));
            // A local refusal ends here with its message alone: no signal is dispatched, and
            // nothing has been retained that would need a release.
            return;
        }

        // The fallback for failures without a handler below. Several codes may share one text:
        // ResourceExpired and NotAvailableAtThisTime both give "invite_error_league_not_ready".
        var errorKey = "invite_error_unknown";
        Retain();
        CompetitionService.GenerateInvite()
            .Then(InviteGenerationSuccessfulSignal.Dispatch)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler()
                .OnError(GameCode.TooManyInstances, () => errorKey = "invite_generate_error_too_many_already")
                .OnError(GameCode.ResourceExpired, () => errorKey = "invite_error_league_not_ready")
                .OnError(GameCode.NotAvailableAtThisTime, () => errorKey = "invite_error_league_not_ready")
                .OnError(GameCode.ValueMismatch, () => errorKey = "invite_generate_error_league_step")
                .OnError(GameCode.NotEnoughItems, () => errorKey = "invite_generate_error_no_item")
                .OnError(GameCode.LimitReached, () => errorKey = "invite_error_no_free_slots")
                .Always(() =>
                {
                    // The text is not shown here, unlike the local refusal's; the signal's
                    // listeners receive the key.
                    InviteGenerationFailedSignal.Dispatch(errorKey);
                    Fail();
                }));
    }
}
