/*
 * Ends a negotiation, through the service if it has an id and otherwise within the client. Execute
 * announces the talks first and then either shows the message at once or waits for the service.
 * Success announces the returned negotiation and releases the command; an error shows a message
 * and fails it.
 */
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.controller;

/// <summary>Breaks talks off. Talks that the server never stored end on the client alone.</summary>
public sealed class AbortNegotiationCommand : Command
{
    [Inject] public NegotiationVO Negotiation { get; set; } = null!;
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal NegotiationUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Sent on both paths and before any answer, with the object as the command received it. A
        // listener must therefore cope with a second signal when the service succeeds.
        NegotiationUpdatedSignal.Dispatch(Negotiation);
        if (Negotiation.id is null || Negotiation.id.IsNullOrEmpty())
        {
            ShowAborted();
            return;
        }

        // Retained only after the early return, because the local path finishes within Execute and
        // has nothing to release.
        Retain();
        NegotiationService.AbortNegotiation(Negotiation)
            .Then(aborted =>
            {
                NegotiationUpdatedSignal.Dispatch(aborted);
                ShowAborted();
                this.ReleaseSafe();
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                UiMessageFactory.ShowDefaultErrorMessage(
                    VellLocalization.Get("toast_negotiation_abort_error"), VellLocalization.Get("toast_negotiation_abort_headline"));
                Fail();
            }));
    }

    private static void ShowAborted() => UiMessageFactory.ShowDefaultInfoMessage(
        VellLocalization.Get("toast_negitiation_aborted"), VellLocalization.Get("toast_negotiation_headline"));
}
