/*
 * Wires the draft screen: the signals it owns, the commands they run, and the views with their
 * mediators. Launch dispatches the signal that loads the list before it hands over to the base
 * launch.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.ads.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.draft.controller;
using com.brambleworks.pitchdesk.mvcs.draft.view;
using mvcs.academy.controller;

namespace com.brambleworks.pitchdesk.mvcs.draft.config;

/// <summary>The draft screen. Every opening loads the list afresh.</summary>
public sealed class DraftContext : MenuContext
{
    public override void Launch()
    {
        Get<LoadDraftListSignal>().Dispatch();
        base.Launch();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<StartScoutingSignal>();
        Local.BindSingleton<FinishScoutingSignal>();
        Local.BindSingleton<SignDraftPlayerSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<StartScoutingSignal>().To<StartDraftScoutingCommand>();
        // The order counts: the rewarded video command comes first, and finishing the scouting
        // follows it in sequence.
        Commands.Bind<FinishScoutingSignal>().To<ShowRewardedVideoCommand>().To<FinishDraftScoutingCommand>().InSequence();
        // The academy list is loaded after the signing command, so that it can include the player
        // just signed.
        Commands.Bind<SignDraftPlayerSignal>().To<SignDraftPlayerCommand>().To<LoadAcademyListCommand>().InSequence();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<DraftListView, DraftListMediator>();
        Mediate<AdPricingButtonsView, AdPricingButtonsMediator>();
    }
}
