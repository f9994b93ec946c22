/*
 * Wires the injury screen: three views get their mediators, and a tutorial signal is bound to the
 * command that answers it. Launch fires that signal as its last step.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.injury.controller;
using com.brambleworks.pitchdesk.mvcs.injury.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.injury.config;

/// <summary>The screen of the injured players.</summary>
public sealed class InjuryContext : MenuContext
{
    public override void Launch()
    {
        base.Launch();
        // This comes after the base launch, so the tutorial is tried only once that has finished.
        Get<TryShowWoundContextTutorialSignal>().Dispatch();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<FieldPlayerListView, InjuredFieldPlayerListMediator>();
        Mediate<EmptyInjuredListView, EmptyInjuredListMediator>();
        Mediate<InjuryCountProgressBarView, SquadInjuryCountMediator>();
    }

    /// <summary>
    /// As a singleton, the signal that Launch fetches is the same instance wherever this context
    /// resolves it.
    /// </summary>
    protected override void BindSignals() => Local.BindSingleton<TryShowWoundContextTutorialSignal>();

    protected override void BindCommands() => Commands.Bind<TryShowWoundContextTutorialSignal>().To<TryShowWoundContextTutorialCommand>();
}

public sealed class TryShowWoundContextTutorialSignal : Signal;
