/*
 * Builds the chain of commands that LoggedInSignal starts. SetupLoadingOnLogin hands one binding
 * to ten group methods, and each appends its commands and closes its group with FinalizeGroup, as
 * a sequence where steps build on each other or in parallel where they do not. The first command
 * locks the signal and the last unlocks it, so a second sign-in in between stops at the lock,
 * which OnChainFailed passes over; another failing command brings up the failure dialog.
 * InitLoginProgressProvider reads the commands from this same binding, so a new step reaches the
 * progress bar without further work.
 */
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.analytics.controller;
using com.brambleworks.pitchdesk.mvcs.building.controller;
using com.brambleworks.pitchdesk.mvcs.club.controller;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.command;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.competition.controller;
using com.brambleworks.pitchdesk.mvcs.deck.controller;
using com.brambleworks.pitchdesk.mvcs.draft.controller;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.controller;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.inventory.controller;
using com.brambleworks.pitchdesk.mvcs.league.controller;
using com.brambleworks.pitchdesk.mvcs.lineup.controller;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using com.brambleworks.pitchdesk.mvcs.metadata.controller;
using com.brambleworks.pitchdesk.mvcs.notification.controller;
using com.brambleworks.pitchdesk.mvcs.player.controller;
using com.brambleworks.pitchdesk.mvcs.reward.controller;
using com.brambleworks.pitchdesk.mvcs.seasonPass.controller;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.controller;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;
using com.brambleworks.pitchdesk.mvcs.shop.controller;
using com.brambleworks.pitchdesk.mvcs.specialEvent.controller;
using com.brambleworks.pitchdesk.mvcs.support.controller;
using com.brambleworks.pitchdesk.mvcs.tournament.controller;
using com.brambleworks.pitchdesk.mvcs.tracking.controller;
using com.brambleworks.pitchdesk.mvcs.training.controller;
using com.brambleworks.pitchdesk.mvcs.transferScouting.controller;
using com.brambleworks.pitchdesk.mvcs.trophy.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using mvcs.academy.controller;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

// The loading chain. Its groups run one after another, so a step may rely on all that the groups above it have loaded.
public sealed partial class LoginContext
{
    /// <summary>
    /// The lock comes first, so that a second sign-in stops before it resets the progress or loads
    /// anything. The progress provider follows at once, because it must know the commands before
    /// the slower steps run.
    /// </summary>
    private static void Prepare(IGroupedCommandBinding chain) => chain
        .To<CommandSequenceLocker.Lock<LoggedInSignal>>()
        .To<InitLoginProgressProvider>()
        .To<InitEngineServicesCommand>()
        .To<LoadServerTimeCommand>()
        .FinalizeGroup(Order.Sequence);

    /// <summary>
    /// These run side by side, so none may read what another loads; a step that needs one of these
    /// configurations belongs in a later group.
    /// </summary>
    private static void LoadConfigurations(IGroupedCommandBinding chain) => chain
        .To<LoadGameConfigurationCommand>()
        .To<LoadMetadataConfiguration>()
        .To<LoadAnalyticsConfigurationCommand>()
        .FinalizeGroup(Order.Parallel);

    /// <summary>
    /// A sequence, so that the credentials and the location are handled only after the player's own
    /// step has ended.
    /// </summary>
    private static void LoadPlayer(IGroupedCommandBinding chain) => chain
        .To<LoadPlayerCommand>()
        .To<LoadEmailCredentialsCommand>()
        .To<SetPlayerLocationCommand>()
        .FinalizeGroup(Order.Sequence);

    private static void OpenSession(IGroupedCommandBinding chain) => chain
        .To<InitSessionRecordingOnLoginCommand>()
        .To<LoadCachingInformationCommand>()
        .FinalizeGroup(Order.Sequence);

    /// <summary>
    /// The club is validated after it is loaded, and the tutorial instance follows the tutorials.
    /// In parallel, the later step of each pair could run before its data is there.
    /// </summary>
    private static void LoadClub(IGroupedCommandBinding chain) => chain
        .To<LoadMyClubCommand>()
        .To<ValidateClubSetupCommand>()
        .To<LoadTutorialsCommand>()
        .To<LoadTutorialInstanceCommand>()
        .To<LoadTrackingConfigurationCommand>()
        .FinalizeGroup(Order.Sequence);

    /// <summary>
    /// Definitions come a group ahead of what the player has of them: LoadBuildingsCommand here
    /// precedes LoadBuildingInstancesCommand in LoadPossessions, and
    /// LoadSeasonPassConfigurationCommand precedes LoadSeasonPassCommand. Moving one half of such a
    /// pair into the other's group would lose that order.
    /// </summary>
    private static void LoadConstants(IGroupedCommandBinding chain) => chain
        .To<LoadDeckConfigCommand>()
        .To<LoadTrainingConstantsCommand>()
        .To<LoadVerifiedPurchasesCommand>()
        .To<LoadTrophyConfigurationCommand>()
        .To<LoadProductInteractionsCommand>()
        .To<LoadTriggersCommand>()
        .To<LoadViewedMatchesCommand>()
        .To<LoadClubConfigurationCommand>()
        .To<LoadLeagueConfigurationCommand>()
        .To<LoadNpcConfigurationCommand>()
        .To<LoadSquadConstantsCommand>()
        .To<LoadBuildingsCommand>()
        .To<LoadBoosterPacksAndItemsCommand>()
        .To<LoadFormationsCommand>()
        .To<LoadTransferScoutingPropertiesCommand>()
        .To<LoadFieldPlayerNegotiationPropertiesCommand>()
        .To<LoadSeasonPassConfigurationCommand>()
        .To<GetQualityOptionsCommand>()
        .To<LoadDraftPropertiesCommand>()
        .To<LoadSpecialEventsCommand>()
        .FinalizeGroup(Order.Parallel);

    /// <summary>
    /// Parallel, so the order of the lines promises nothing; a step that needs the lineup or the
    /// field players has to go into a later group.
    /// </summary>
    private static void LoadPossessions(IGroupedCommandBinding chain) => chain
        .To<InitShopCommand>()
        .To<LoadUnreadSupportMessagesCommand>()
        .To<LoadMyDeckCommand>()
        .To<LoadManagerTasksRewardStatusCommand>()
        .To<ScheduleLocalNotificationsCommand>()
        .To<LoadFieldPlayerCommand>()
        .To<LoadSpecialOfferAssetBundlesCommand>()
        .To<LoadSpecialEventsAssetBundlesCommand>()
        .To<LoadBuildingInstancesCommand>()
        .To<LoadInventoryCommand>()
        .To<LoadMyLineupCommand>()
        .To<SubscribeToTrainingHistoryCommand>()
        .To<GetTrainingSetCommand>()
        .To<LoadSeasonPassCommand>()
        .FinalizeGroup(Order.Parallel);

    /// <summary>
    /// Both texture commands use SquadModel.MySquad.fieldPlayers, so the squad has to be filled by
    /// a group above. In this chain they only put off their rendering until the loading is over, so
    /// the group does not wait for the pictures.
    /// </summary>
    private static void LoadCompetitions(IGroupedCommandBinding chain) => chain
        .To<LoadStadiumAssetBundlesCommand>()
        .To<LoadLeagueCommand>()
        .To<LoadCurrentTournamentCommand>()
        .To<GenerateSquadTexturesCommand>()
        .To<GenerateTop3TexturesCommand>()
        .To<LoadAcademyListCommand>()
        .FinalizeGroup(Order.Parallel);

    /// <summary>
    /// ValidateMyLineup stands two groups after LoadMyLineupCommand, so the lineup's loading step
    /// has ended by the time it is checked.
    /// </summary>
    private static void LoadDealings(IGroupedCommandBinding chain) => chain
        .To<ValidateMyLineup>()
        .To<LoadInboxCommand>()
        .To<LoadMyFriendlyMatchesCommand>()
        .To<LoadCompetitionStatisticsCommand>()
        .To<LoadClubStatisticsByCurrentLeagueCommand>()
        .To<GetMyNegotiationsCommand>()
        .To<LoadRewardsCommand>()
        .To<LoadTransferListingsCommand>()
        .To<LoadCompetitionInvitesCommand>()
        .FinalizeGroup(Order.Parallel);

    /// <summary>
    /// FinishSessionStartupCommand can wait here for the player to complete the club's setup, and
    /// the signal stays locked all that time. Unlock must remain last: any earlier, and a second
    /// sign-in could start the whole chain again while this one is still at work.
    /// </summary>
    private static void EnterGame(IGroupedCommandBinding chain) => chain
        .To<ScheduleMatchesCommand>()
        .To<LoadMatchOpponentsCommand>()
        .To<LoadLatestSeasonSummaryCommand>()
        .To<FinishSessionStartupCommand>()
        .To<CommandSequenceLocker.Unlock<LoggedInSignal>>()
        .FinalizeGroup(Order.Sequence);

    private void SetupLoadingOnLogin()
    {
        // The groups run in the order of the calls below, so moving a call changes what its
        // commands find already loaded.
        var chain = groupedCommandBinder.Bind<LoggedInSignal>();
        Prepare(chain);
        LoadConfigurations(chain);
        LoadPlayer(chain);
        OpenSession(chain);
        LoadClub(chain);
        LoadConstants(chain);
        LoadPossessions(chain);
        LoadCompetitions(chain);
        LoadDealings(chain);
        EnterGame(chain);
        // InSequence orders the groups among themselves, while the commands within a group follow
        // the order given to its FinalizeGroup.
        chain.InSequence().OnFailure(OnChainFailed);
    }
}
