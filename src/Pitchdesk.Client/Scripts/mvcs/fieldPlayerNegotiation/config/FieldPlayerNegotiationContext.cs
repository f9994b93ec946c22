/*
 * Wires up the negotiation screen: its signals, the model that its commands share, the commands
 * behind the signals and the mediators of its views. Launch registers for the opener's data and
 * dispatches the init signal once a setup arrives, which starts the loading sequence. The offer,
 * fee and signing signals then drive the talks.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;

/// <summary>The screen on which one negotiation is conducted, from the release fee to the signature.</summary>
public sealed class FieldPlayerNegotiationContext : MenuContext
{
    public override void Launch()
    {
        base.Launch();
        Get<ContextView>().GetComponent<ContextDataReciever>()?.SetDataCallback(data =>
        {
            // Data of another type is ignored, and then no negotiation is loaded.
            if (data is not FieldPlayerNegotiationSetup setup)
            {
                return;
            }

            Get<ContextView>().GetComponentInChildren<UIStateActivator>()?.SetState(setup.state);
            Get<InitFieldPlayerNegotiationSignal>().Dispatch(setup, AdPricingAction.signContract);
        });
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<InitFieldPlayerNegotiationSignal>();
        Local.BindSingleton<FieldPlayerChangedSignal>();
        Local.BindSingleton<UpdateFieldPlayerOfferSignal>();
        Local.BindSingleton<SignContractSignal>();
        Local.BindSingleton<ChangeOfferSignal>();
        Local.BindSingleton<ChangeReleaseFeeSignal>();
        Local.BindSingleton<AcceptReleaseFeeSignal>();
        Local.BindSingleton<SignFieldPlayerErrorSignal>();
    }

    /// <summary>
    /// The commands meet in this one instance: the loading writes the negotiation into it and the
    /// signing reads it back. With separate instances the signing would find none and fail.
    /// </summary>
    protected override void BindModels() => Local.BindSingleton<IFieldPlayerDetailModel, FieldPlayerDetailModel>();

    protected override void BindCommands()
    {
        // The player and origin go into the model first, then the negotiation is loaded, and the
        // sign action is priced last.
        Commands.Bind<InitFieldPlayerNegotiationSignal>()
            .To<InitFieldPlayerDetailCommand>()
            .To<LoadFieldPlayerContractRequirementsCommand>()
            .To<LoadAdPricingCommand>()
            .InSequence();
        Commands.Bind<UpdateFieldPlayerOfferSignal>().To<UpdateFieldPlayerNegotiationStateCommand>();
        // The video step comes before the signing. Dispatching with the data alone passes AdFree
        // as the invocation.
        Commands.Bind<SignContractSignal>().To<ShowRewardedVideoCommand>().To<SignFieldPlayerContractCommand>().InSequence();
        Commands.Bind<ChangeOfferSignal>().To<UpdateFieldPlayerOfferCommand>();
        Commands.Bind<ChangeReleaseFeeSignal>().To<UpdateReleaseFeeCommand>();
        Commands.Bind<AcceptReleaseFeeSignal>().To<AcceptReleaseFeeCommand>();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<FieldPlayerProfileView, FieldPlayerDetailProfileMediator>();
        Mediate<FieldPlayerNegotiationView, FieldPlayerNegotiationMediator>();
    }
}
