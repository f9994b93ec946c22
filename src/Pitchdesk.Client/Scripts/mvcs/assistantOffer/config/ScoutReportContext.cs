/*
 * Wires the scout report screen. The signing signal is bound and tied to its command, two views
 * get their mediators, and Launch requests a report before the base class carries on.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.controller;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.config;

/// <summary>The screen of the players whom the assistant proposes. It asks for a fresh report each time it opens.</summary>
public sealed class ScoutReportContext : MenuContext
{
    public override void Launch()
    {
        // Only starts the loading; the report may arrive after the launch, and
        // AssistantOfferUpdatedSignal then announces it.
        Get<LoadAssistantOfferSignal>().Dispatch();
        base.Launch();
    }

    /// <summary>
    /// A single instance, so whoever dispatches it reaches the command bound to it below.
    /// </summary>
    protected override void BindSignals() => Local.BindSingleton<SignScoutReportFieldPlayerSignal>();

    protected override void BindCommands() =>
        Commands.Bind<SignScoutReportFieldPlayerSignal>().To<SignScoutReportFieldPlayerCommand>();

    protected override void BindMediators()
    {
        Mediate<ScoutReportView, ScoutReportMediator>();
        Mediate<FieldPlayerProfileView, ScoutReportFieldPlayerProfileMediator>();
        base.BindMediators();
    }
}
