/*
 * Wires the academy screen: signals are bound as singletons in the local binder, commands are
 * bound to those signals, and views are paired with their mediators. A view or mediator dispatches
 * a signal, and the command bound to it does the work.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using mvcs.academy.controller;
using mvcs.academy.view;

namespace mvcs.academy.config;

/// <summary>The academy screen. Its opening renders the youths' portraits, which announces the academy to its views.</summary>
public sealed class AcademyContext : MenuContext
{
    public override void Launch()
    {
        // Needs the signal and its command to be bound already. The command answers with
        // AcademyListUpdatedSignal, at once if there are no youths.
        Get<GenerateAcademyPortraitsSignal>().Dispatch();
        base.Launch();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<ApplyActionSignal>();
        Local.BindSingleton<RemoveAcademyPlayerSignal>();
        Local.BindSingleton<StartAcademyNegotiationSignal>();
        Local.BindSingleton<GenerateAcademyPortraitsSignal>();
        Local.BindSingleton<ReRollSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<ApplyActionSignal>().To<ApplyActionCommand>();
        Commands.Bind<RemoveAcademyPlayerSignal>().To<RemoveAcademyEntryCommand>();
        Commands.Bind<StartAcademyNegotiationSignal>().To<StartAcademyNegotiationCommand>();
        // The order counts: ReRollCommand sends the invocation's pricing to the server, so the
        // video command has to come before it.
        Commands.Bind<ReRollSignal>().To<ShowRewardedVideoCommand>().To<ReRollCommand>().InSequence();
        Commands.Bind<GenerateAcademyPortraitsSignal>().To<GenerateAcademyPortraitsCommand>();
    }

    protected override void BindMediators()
    {
        Mediate<AcademyListView, AcademyListMediator>();
        Mediate<ActionValidUntilView, ActionValidUntilMediator>();
        Mediate<ActionListView, ActionListMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
        base.BindMediators();
    }
}
