/*
 * Wires the founding wizard: its signals, one command and a mediator for each of its views. The
 * data arrives from outside through the receiver on the context view, and Begin then hands it to
 * the model and the steps. When the wizard reports that it is finished, the callback delivered
 * with that data is run.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.installer;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.customizeClub.view;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.config;

/// <summary>The wizard in which a new manager founds a club.</summary>
public sealed class CustomizeClubContext : CharacterPreviewHostContext
{
    public override void Launch()
    {
        // Registered before the base launch, so the callback is in place by then. Without a
        // receiver Begin is not called, and data of another type fails in the cast.
        Get<ContextView>().GetComponent<ContextDataReciever>()?.SetDataCallback(data => Begin((ClubSetupOverlayParameter)data!));
        base.Launch();
    }

    protected override void BindSignals()
    {
        // Singletons, because a dispatch reaches a listener only if both hold the same signal
        // instance.
        Local.BindSingleton<InitClubSetupSignal>();
        Local.BindSingleton<AllStepsFinishedSignal>();
        Local.BindSingleton<ClubCustomizationFinishedSignal>();
        Local.BindSingleton<SelectLogoSignal>();
        Local.BindSingleton<SetTutorialCustomFieldPlayerSignal>();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        Commands.Bind<SetTutorialCustomFieldPlayerSignal>().To<SetTutorialCustomFieldPlayerCommand>();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<CustomizeClubView, CustomizeClubMediator>();
        Mediate<CustomizeClubLogoSetupStepView, CustomizeClubLogoSetupStepMediator>();
        Mediate<SelectClubLogoStepView, SelectClubLogoStepMediator>();
        Mediate<SetupClubNameStepView, SetupClubNameStepMediator>();
        Mediate<SetupPlayerNameStepView, SetupPlayerNameStepMediator>();
        Mediate<SetupDsgvoView, SetupDsgvoMediator>();
        Mediate<CustomizeFieldPlayerSetupStepView, CustomizeFieldPlayerSetupStepMediator>();
        Mediate<SelectClubKitSetupStepView, SelectClubKitSetupStepMediator>();
        Mediate<SetupWelcomeBackStepView, SetupWelcomeBackStepMediator>();
    }

    private void Begin(ClubSetupOverlayParameter parameter)
    {
        // Stored before the signal goes out, so that a listener that reads the model finds this
        // run's data.
        Get<IClubSetupModel>().Data = parameter.OverlayDataVO;
        Get<InitClubSetupSignal>().Dispatch(parameter.OverlayDataVO);
        // AddOnce drops the handler after the first dispatch, so one Begin reports completion at
        // most once.
        Get<ClubCustomizationFinishedSignal>().AddOnce(parameter.ClubSetupCompleted);
    }
}
