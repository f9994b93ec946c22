using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the player answers an offer in the negotiation.</summary>
public sealed class FieldPlayerOfferUpdatedObserver : AbstractTutorialStepObserver
{
    private UpdateFieldPlayerOfferSignal? _signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (ScreenBinder<FieldPlayerNegotiationBootstrap>()?.Get<UpdateFieldPlayerOfferSignal>() is not { } signal)
        {
            Log.Exception(new ArgumentException("Missing context"));
            FinishStep();
            return;
        }

        _signal = signal;
        _signal.AddListener(OnSignal);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnSignal);
        _signal = null;
        base.ShutDown();
    }

    private void OnSignal(NegotiationVO negotiation, NegotiationState state) => FinishStep();
}
