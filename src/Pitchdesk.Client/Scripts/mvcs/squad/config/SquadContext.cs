/*
 * Wires up the squad screen: which mediator serves which view, which signals are bound locally,
 * and which commands they set off. A view asks for a release or a transfer listing by dispatching
 * a signal, and the command bound to it does the work. Launch runs the base launch first and then
 * reports the visit to the tutorial and to tracking.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.squad.controller;
using com.brambleworks.pitchdesk.mvcs.squad.view;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Generated.Tallis.Modules.Tracking;

namespace com.brambleworks.pitchdesk.mvcs.squad.config;

/// <summary>The screen of the manager's own squad.</summary>
public sealed class SquadContext : MenuContext
{
    public override void Launch()
    {
        base.Launch();
        // With the tutorial's mock data in place, opening the screen neither starts a tutorial nor
        // counts as a visit.
        if (!Get<ITutorialModel>().MockDataMode)
        {
            Get<StartTutorialByNameContextSignal>().Dispatch(ContextName);
            Get<TrackTriggerSignal>().Dispatch(new TriggerData { Type = TriggerType.SquadContextVisited }, true);
        }
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<FieldPlayerListView, SquadListMediator>();
        Mediate<FieldPlayerStrengthBonusListView, FieldPlayerStrengthBonusListMediator>();
        Mediate<FieldPlayerChangeNameButtonView, FieldPlayerChangeNameButtonMediator>();
        Mediate<ExpiringContractIndicatorView, ExpiringContractIndicatorMediator>();
        Mediate<FieldPlayerProfileView, FieldPlayerProfileMediator>();
        Mediate<FieldPlayerItemDropView, FieldPlayerItemDropMediator>();
        Mediate<FieldPlayerSkillSlotsView, FieldPlayerSkillSlotsMediator>();
        Mediate<FieldPlayerProfileSlideOutView, FieldPlayerProfileSlideOutMediator>();
    }

    protected override void BindSignals()
    {
        // Bound as singletons so that whoever dispatches and whoever listens share one instance.
        // CloseSlideOutProfileSignal gets no command below and serves its listeners alone.
        Local.BindSingleton<FieldPlayerReleaseSignal>();
        Local.BindSingleton<CreateTransferListingSignal>();
        Local.BindSingleton<CloseSlideOutProfileSignal>();
    }

    protected override void BindCommands()
    {
        // One release sets off both commands; the signal's player is what
        // FieldPlayerReleaseCommand receives as FieldPlayer.
        Commands.Bind<FieldPlayerReleaseSignal>().To<FieldPlayerReleaseCommand>().To<ReGenerateTopNTexturesCommand>();
        Commands.Bind<CreateTransferListingSignal>().To<CreateTransferListingCommand>();
    }
}
