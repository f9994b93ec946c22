/*
 * Gives the ScreenSignalObserver base a listener that finishes the step on an
 * UpdateFieldPlayerOfferSignal.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using Generated.Tallis.Modules.Negotiation;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the player answers an offer in the negotiation.</summary>
public sealed class FieldPlayerOfferUpdatedObserver
    : ScreenSignalObserver<FieldPlayerNegotiationBootstrap, UpdateFieldPlayerOfferSignal, Action<NegotiationVO, NegotiationState>>
{
    /// <summary>
    /// Both arguments are ignored, so the step finishes for whatever negotiation and state the
    /// signal carries.
    /// </summary>
    protected override Action<NegotiationVO, NegotiationState> Listener() => (_, _) => FinishStep();
}
