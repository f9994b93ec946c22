/*
 * Wires the trophy cabinet: views to mediators, signals as singletons and commands to signals.
 * Launch dispatches InitTrophyContextSignal, whose commands load the trophies and then the
 * leaderboard history.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.controller;
using com.brambleworks.pitchdesk.mvcs.trophy.controller;
using com.brambleworks.pitchdesk.mvcs.trophy.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.config;

/// <summary>The context of the trophy cabinet, which loads the player's trophies each time it opens.</summary>
public sealed class TrophyContext : MenuContext
{
    public override void Launch()
    {
        // Relies on the command bindings below; without them the signal would start no loading.
        Get<InitTrophyContextSignal>().Dispatch();
        base.Launch();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<TrophyCabinetView, TrophyCabinetMediator>();
        Mediate<LeaderBoardRankHistoryView, LeaderBoardRankHistoryMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<TutorialStateView, TutorialStateMediator>();
    }

    protected override void BindSignals()
    {
        // Dispatchers and listeners have to share one instance of each signal, or a dispatch would
        // not reach its listeners.
        Local.BindSingleton<InitTrophyContextSignal>();
        Local.BindSingleton<TrophiesUpdatedSignal>();
        Local.BindSingleton<NewTrophyAwardedSignal>();
        Local.BindSingleton<LeaderBoardHistoryUpdatedSignal>();
    }

    protected override void BindCommands()
    {
        // The order of the To calls is the order of the sequence: trophies first, then the rank
        // history.
        Commands.Bind<InitTrophyContextSignal>().To<LoadMyTrophiesCommand>().To<LoadLeaderBoardHistoryCommand>().InSequence();
        // The trophy that the signal carries is injected into the command.
        Commands.Bind<NewTrophyAwardedSignal>().To<AddNewTrophyCommand>();
    }
}
