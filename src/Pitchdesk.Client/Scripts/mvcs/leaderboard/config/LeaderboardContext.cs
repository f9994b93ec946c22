/*
 * Wires up the ranking screen. Mediators are bound to its views, the league model becomes its data
 * model, and each loading signal is tied to the command that it starts. A load runs from a
 * dispatched signal to its command, which stores the result and dispatches an updated signal for
 * the mediators. Launch starts the first such round itself, for the leaderboard constants.
 */
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.leaderboard.controller;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view;
using com.brambleworks.pitchdesk.mvcs.tournament.view.cups;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.config;

/// <summary>The context of the ranking screen.</summary>
public sealed class LeaderboardContext : MenuContext
{
    public override void Launch()
    {
        // Needs the signal and its command to be bound already. The load is asked for before the
        // base class launches the screen.
        Get<LoadLeaderboardConfigurationSignal>().Dispatch();
        base.Launch();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<TournamentConfigurationView, TournamentConfigurationMediator>();
        Mediate<TournamentPreviewView, TournamentPreviewMediator>();
        Mediate<LeaderBoardView, LeaderBoardMediator>();
        Mediate<AnalyticsRankingView, AnalyticsRankingMediator>();
        Mediate<ClubBusinessCardLinkView, ClubBusinessCardLinkMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<LeaderBoardTabsView, LeaderBoardTabsMediator>();
        Mediate<LeaderboardRequirementView, LeaderboardRequirementMediator>();
        Mediate<MyLeaderBoardEntryView, MyLeaderBoardEntryMediator>();
    }

    /// <summary>
    /// The cast sets the type under which the value is bound, so whoever asks for
    /// IContextDataModel&lt;LeagueVO&gt; gets the league model itself.
    /// </summary>
    protected override void BindModels() => Local.BindValue((IContextDataModel<LeagueVO>)Get<ILeagueModel>());

    protected override void BindSignals()
    {
        Local.BindSingleton<LoadNpcOpponentSignal>();
        Local.BindSingleton<NpcOpponentUpdatedSignal>();
        Local.BindSingleton<LoadLeaderBoardSignal>();
        Local.BindSingleton<LeaderBoardUpdatedSignal>();
        Local.BindSingleton<LeaderboardConfigurationUpdatedSignal>();
        Local.BindSingleton<LoadLeaderboardConfigurationSignal>();
    }

    protected override void BindCommands()
    {
        // This command only logs a warning, so dispatching the signal loads no opponent.
        Commands.Bind<LoadNpcOpponentSignal>().To<LoadNpcOpponentCommand>();
        Commands.Bind<LoadLeaderboardConfigurationSignal>().To<LoadLeaderboardPropertiesCommand>();
        // The two values that the signal carries reach the command by type, as BoardType and
        // LoadMyEntry.
        Commands.Bind<LoadLeaderBoardSignal>().To<LoadLeaderBoardCommand>().InSequence();
    }
}
