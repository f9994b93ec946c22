/*
 * Gives the commands of the talks one way to send a request and publish its answer. A subclass
 * checks its input and calls Send, which retains the command, stores the returned negotiation in
 * the detail model and dispatches it.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>Sends one step of the talks and shows the server's answer.</summary>
public abstract class NegotiationStepCommand : Command
{
    [Inject] public NegotiationVO Negotiation { get; set; } = null!;
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;
    [Inject] public IFieldPlayerDetailModel DetailModel { get; set; } = null!;
    [Inject] public NegotiationUpdatedSignal NegotiationUpdatedSignal { get; set; } = null!;

    /// <param name="showAgainOnFailure">For a step that the screen has already left: a refusal takes it back.</param>
    protected void Send(Func<IPromise<NegotiationVO>> request, bool showAgainOnFailure)
    {
        Retain();
        request()
            .Then(negotiation =>
            {
                this.ReleaseSafe();
                // The answer replaces the model's negotiation before listeners hear of it, so that
                // both hold the same object.
                DetailModel.negotiation = negotiation;
                NegotiationUpdatedSignal.Dispatch(negotiation);
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                // The model is left untouched here. Dispatching the injected negotiation again
                // makes the listeners redraw from the state it still has.
                if (showAgainOnFailure)
                {
                    NegotiationUpdatedSignal.Dispatch(Negotiation);
                }

                this.ReleaseSafe();
            }));
    }
}
