/*
 * Wires up the lineup screen and starts it for whatever it was opened with. The Bind methods pair
 * views with mediators, create the screen's signals and tie signals to commands. Launch then
 * registers OnData, which turns the received data into a view type, announces it and lets
 * LoadOpponent dispatch the fitting load signal. All three load signals end in
 * LoadForeignLineupCommand.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.controller;
using com.brambleworks.pitchdesk.mvcs.deck.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.lineup.controller;
using com.brambleworks.pitchdesk.mvcs.lineup.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.skills;
using com.brambleworks.pitchdesk.mvcs.tactics.config;
using com.brambleworks.pitchdesk.mvcs.tactics.controller;
using com.brambleworks.pitchdesk.mvcs.tactics.view;
using com.brambleworks.pitchdesk.mvcs.tracking.view;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using LineupViewType = com.brambleworks.pitchdesk.mvcs.lineup.config.LineupBootstrap.LineupViewType;

namespace com.brambleworks.pitchdesk.mvcs.lineup.config;

/// <summary>The lineup screen. Its data names the opponent: a friendly's descriptor, a club or a match, or nothing.</summary>
public sealed class LineupContext : MenuContext
{
    /// <summary>
    /// The callback is registered after base.Launch, because OnData resolves the bootstrap and the
    /// signals from this context and they have to be bound by then.
    /// </summary>
    public override void Launch()
    {
        base.Launch();
        // Without a receiver OnData is not registered here, and the bootstrap keeps its default
        // view type, OwnSquad.
        Get<LineupBootstrap>().GetComponent<ContextDataReciever>()?.SetDataCallback(OnData);
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        // Falls back to a fresh bootstrap when the context's view is of another type, so that
        // Get<LineupBootstrap> still has a value to return.
        Local.BindValue(Get<ContextView>() as LineupBootstrap ?? new LineupBootstrap());
        Mediate<ClubBusinessCardLinkView, ClubBusinessCardLinkMediator>();
        Mediate<FieldPlayerListView, FieldPlayerListMediator>();
        Mediate<LineupSlotsView, LineupSlotsMediator>();
        Mediate<LineupButtonConfigurationView, LineupButtonConfigurationMediator>();
        Mediate<LineupRemoveView, LineupRemoveMediator>();
        Mediate<FormationListView, FormationListMediator>();
        Mediate<BackLinkView, BackLinkMediator>();
        Mediate<OpponentFieldPlayerListView, OpponentFieldPlayerListMediator>();
        Mediate<LineupScrollView, LineupScrollMediator>();
        Mediate<DeckListView, DeckListMediator>();
        Mediate<DeckPreviewView, DeckPreviewMediator>();
        Mediate<TacticOptionsView, TacticOptionsMediator>();
        Mediate<LineupValidationView, LineupValidationMediator>();
        Mediate<MatchCardInventoryListView, MatchCardInventoryListMediator>();
        Mediate<MatchCardCapacityView, MatchCardCapacityMediator>();
        Mediate<LineupClubLogoView, LineupClubLogoMediator>();
        // The comparison view from the live match gets a mediator made for this screen, not one of
        // its own name.
        Mediate<MatchSkillComparisonView, LineupTechSkillMediator>();
        Mediate<TrackTriggerOnSeenView, TrackTriggerOnSeenMediator>();
    }

    /// <summary>
    /// Singletons, so that whoever dispatches a signal and whoever listens to it share one object
    /// within this context.
    /// </summary>
    protected override void BindSignals()
    {
        Local.BindSingleton<RemoveAllFieldplayersFromLineupSignal>();
        Local.BindSingleton<ChangeFormationSignal>();
        Local.BindSingleton<LoadForeignLineupSignal>();
        Local.BindSingleton<SetTacticSettingsSignal>();
        Local.BindSingleton<LoadForeignLineupByDescSignal>();
        Local.BindSingleton<LoadOpponentLineupSignal>();
        // No command is bound to this one below; OnData dispatches it for those who listen to it
        // directly.
        Local.BindSingleton<ViewTypeChangedSignal>();
        Local.BindSingleton<AddCardToHandSignal>();
        Local.BindSingleton<RemoveCardFromHandSignal>();
        Local.BindSingleton<SaveAndExitSignal>();
        Local.BindSingleton<SaveLineupSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<AddPlayerToSlotSignal>().To<AddFieldPlayerToSlotCommand>();
        Commands.Bind<RemovePlayerFromSlotSignal>().To<RomveFieldPlayerFromSlotCommand>();
        Commands.Bind<ChangeFormationSignal>().To<ChangeFormationCommand>();
        Commands.Bind<RemoveAllFieldplayersFromLineupSignal>().To<RemoveAllFieldPlayersFromLineupCommand>();
        // Shares SaveMyLineupCommand with SaveLineupSignal and adds the way back, listed after the
        // save.
        Commands.Bind<SaveAndExitSignal>().To<SaveMyLineupCommand>().To<GoBackCommand>();
        Commands.Bind<SaveLineupSignal>().To<SaveMyLineupCommand>();
        // Three signals with different payloads lead to the same command, which looks at its
        // argument's type to find the club. A new kind of payload therefore also needs a branch in
        // its FindClub.
        Commands.Bind<LoadForeignLineupSignal>().To<LoadForeignLineupCommand>();
        Commands.Bind<LoadForeignLineupByDescSignal>().To<LoadForeignLineupCommand>();
        Commands.Bind<LoadOpponentLineupSignal>().To<LoadForeignLineupCommand>();
        Commands.Bind<SetTacticSettingsSignal>().To<SetTacticSettingsCommand>();
        Commands.Bind<AddCardToHandSignal>().To<AddCardToHandCommand>();
        Commands.Bind<RemoveCardFromHandSignal>().To<RemoveCardFromHandCommand>();
    }

    private void OnData(object? data)
    {
        var bootstrap = Get<LineupBootstrap>();
        // A club descriptor means a friendly, a club or a match means the next match, and null
        // means the own squad. Data of some other type leaves the current view type alone.
        bootstrap.viewType = data switch
        {
            null => LineupViewType.OwnSquad,
            ClubDesc => LineupViewType.FriendlyMatch,
            ClubVO or MatchVO => LineupViewType.NextMatch,
            _ => bootstrap.viewType,
        };

        // A new view type makes the views wait for an opponent, and one who is already known arrives at once.
        Get<ViewTypeChangedSignal>().Dispatch(bootstrap.viewType);
        LoadOpponent(data);
    }

    /// <summary>
    /// Null or data of an unlisted type dispatches nothing, so the own squad opens without loading
    /// an opponent.
    /// </summary>
    private void LoadOpponent(object? data)
    {
        switch (data)
        {
            case ClubDesc desc:
                Get<LoadForeignLineupByDescSignal>().Dispatch(desc);
                break;
            case ClubVO club:
                Get<LoadForeignLineupSignal>().Dispatch(club);
                break;
            // Both clubs are required because the command picks whichever one is not the player's
            // own. This case has to stand before the plain MatchVO case, which would otherwise
            // catch each match.
            case MatchVO { clubHome: not null, clubGuest: not null } match:
                Get<LoadOpponentLineupSignal>().Dispatch(match);
                break;
            // With a club missing the opponent cannot be told, so this is logged and no load
            // starts.
            case MatchVO:
                Log.Error("match opponent is unknown");
                break;
        }
    }
}
