/*
 * Defines four ordered chains of commands: start-up, the first round of overlays, reconnecting and
 * leaving the tutorial. Each method binds one signal and only registers its chain; the commands
 * run when the signal is dispatched. The four methods do not call one another, so each needs its
 * own call. Because a failure drops whatever comes later, data is loaded ahead of the steps that
 * validate it, and closing steps such as Unlock and EnableInteractionCommand stand last. Several
 * commands occur in more than one chain, so a change to LoadLeaderBoardHistoryCommand, for
 * example, touches both the overlays and reconnecting.
 */
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.controller;
using com.brambleworks.pitchdesk.mvcs.budget.controller;
using com.brambleworks.pitchdesk.mvcs.building.controller;
using com.brambleworks.pitchdesk.mvcs.club.controller;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.competition.controller;
using com.brambleworks.pitchdesk.mvcs.deck.controller;
using com.brambleworks.pitchdesk.mvcs.draft.controller;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.controller;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.controller;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.inbox.controller;
using com.brambleworks.pitchdesk.mvcs.ingameNews.controller;
using com.brambleworks.pitchdesk.mvcs.inventory.controller;
using com.brambleworks.pitchdesk.mvcs.leaderboard.controller;
using com.brambleworks.pitchdesk.mvcs.league.controller;
using com.brambleworks.pitchdesk.mvcs.lineup.controller;
using com.brambleworks.pitchdesk.mvcs.livematch.controller;
using com.brambleworks.pitchdesk.mvcs.localization.controller;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.managertask.controller;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using com.brambleworks.pitchdesk.mvcs.metadata.controller;
using com.brambleworks.pitchdesk.mvcs.notification.controller;
using com.brambleworks.pitchdesk.mvcs.player.controller;
using com.brambleworks.pitchdesk.mvcs.reward.controller;
using com.brambleworks.pitchdesk.mvcs.rumors.controller;
using com.brambleworks.pitchdesk.mvcs.seasonPass.controller;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.controller;
using com.brambleworks.pitchdesk.mvcs.shop.controller;
using com.brambleworks.pitchdesk.mvcs.specialEvent.controller;
using com.brambleworks.pitchdesk.mvcs.squad.controller;
using com.brambleworks.pitchdesk.mvcs.support.controller;
using com.brambleworks.pitchdesk.mvcs.tactics.controller;
using com.brambleworks.pitchdesk.mvcs.tournament.controller;
using com.brambleworks.pitchdesk.mvcs.tracking.controller;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using mvcs.academy.controller;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The long sequences of the game scene. A command that fails ends its sequence.
public sealed partial class GameContext
{
    /// <summary>
    /// ValidateTutorialInstanceCommand stands ahead of both steps that start tutorials. The
    /// mandatory tutorial is started before the bulk of the loads, the story tutorial only when
    /// they have all succeeded. In-game news is loaded before the overlay check is triggered; the
    /// CheckInitialOverlaysSignal chain shows news without loading it.
    /// </summary>
    private void BindStartUp() => Commands.Bind<InitContextSignal>()
        .To<AdsServiceInitializeCommand>()
        .To<LoadSystemMessageCommand>()
        .To<ValidateTutorialInstanceCommand>()
        .To<LoadIngameNewsCommand>()
        .To<TriggerInitialOverlayCheckCommand>()
        .To<StartNextMandatoryTutorialSequenceCommand>()
        .To<LoadTrainingsCampsCommand>()
        .To<LoadBudgetTransactionsCommand>()
        .To<ObserveInjuryTriggerCommand>()
        .To<LoadAssistantOfferCommand>()
        .To<LoadFieldPlayerStatisticsCommand>()
        .To<LoadTacticSettingsCommand>()
        .To<LoadDraftListCommand>()
        .To<LoadDailyRewardCommand>()
        .To<LoadRumorsCommand>()
        .To<StartNextStoryTutorialSequenceCommand>()
        .InSequence();

    /// <summary>
    /// The order of the steps is the order in which the overlays get their turn: news, season
    /// summary, special offer, special event, then the reward checks.
    /// ShowSeasonSummaryOverlayCommand and OpenSpecialOfferOverlayForCurrentOfferCommand also run
    /// from other signals, but the lock taken here is typed by CheckInitialOverlaysSignal. A new
    /// overlay step belongs between Lock and Unlock.
    /// </summary>
    private void BindInitialOverlays() => Commands.Bind<CheckInitialOverlaysSignal>()
        .To<CommandSequenceLocker.Lock<CheckInitialOverlaysSignal>>()
        .To<LoadLeaderBoardHistoryCommand>()
        .To<ValidatePushRegistrationCommand>()
        .To<ValidateStableLoginCommand>()
        .To<ShowNewInGameNewsOverlayCommand>()
        .To<ShowSeasonSummaryOverlayCommand>()
        .To<OpenSpecialOfferOverlayForCurrentOfferCommand>()
        .To<ShowSpecialEventOverlayCommand>()
        .To<ShowSpecialEventAsIngameNewsCommand>()
        .To<CheckForUncollectedManagerTaskRewardsCommand>()
        .To<CheckForEarlyBirdRewardsCommand>()
        .To<OfferUncollectedMatchTakingsCommand>()
        .To<CommandSequenceLocker.Unlock<CheckInitialOverlaysSignal>>()
        .InSequence();

    /// <summary>
    /// Reauthentication precedes the loads, and if FailInMockModeCommand fails, none of the loads
    /// after it run. From there the order follows what builds on what: player, club and field
    /// players come before the lineup, which is validated once loaded; the current league is unset
    /// before it is loaded again; special events come before their asset bundles, the season pass
    /// configuration before the pass, and rewards before the early bird check.
    /// </summary>
    private void BindReconnect() => Commands.Bind<ReconnectSignal>()
        .To<CommandSequenceLocker.Lock<ReconnectSignal>>()
        .To<ReauthenticateCommand>()
        .To<LoadCachingInformationCommand>()
        .To<LoadServerTimeCommand>()
        .To<FailInMockModeCommand>()
        .To<LoadLocalizationCommand>()
        .To<LoadPlayerCommand>()
        .To<ReLoadMyClubCommand>()
        .To<LoadFieldPlayerCommand>()
        .To<LoadMyLineupCommand>()
        .To<ValidateMyLineup>()
        .To<UnsetCurrentLeagueCommand>()
        .To<LoadLeagueCommand>()
        .To<LoadCurrentTournamentCommand>()
        .To<LoadCompetitionStatisticsCommand>()
        .To<LoadLatestSeasonSummaryCommand>()
        .To<LoadIngameNewsCommand>()
        .To<LoadSpecialEventsCommand>()
        .To<LoadSpecialEventsAssetBundlesCommand>()
        .To<LoadInboxCommand>()
        .To<LoadSeasonPassConfigurationCommand>()
        .To<LoadSeasonPassCommand>()
        .To<LoadLeaderBoardHistoryCommand>()
        .To<ValidatePushRegistrationCommand>()
        .To<ShowNewInGameNewsOverlayCommand>()
        .To<LoadTrainingsCampsCommand>()
        .To<LoadBuildingInstancesCommand>()
        .To<CheckFieldPlayerLevelupCommand>()
        .To<LoadUnreadSupportMessagesCommand>()
        .To<LoadRewardsCommand>()
        .To<LoadAcademyListCommand>()
        .To<LoadRumorsCommand>()
        .To<CheckForEarlyBirdRewardsCommand>()
        .To<CommandSequenceLocker.Unlock<ReconnectSignal>>()
        .InSequence();

    /// <summary>
    /// Tutorial data is cleaned before data of the same kind is loaded: league, rumors, inventory
    /// and buildings each follow that order, and swapping a pair would run the cleaning after the
    /// fresh data has arrived. Matches are scheduled only after the league and tournament are back,
    /// and opponents follow the schedule. Interaction stays off from the first step to the last, so
    /// input does not meet half-replaced data.
    /// </summary>
    private void BindTutorialCleanUp() => Commands.Bind<CleanupTutorialSignal>()
        .To<DisableInteractionCommand>()
        .To<CleanupTutorialServicesCommand>()
        .To<CleanTutorialLeagueCommand>()
        .To<LoadFieldPlayerCommand>()
        .To<LoadMyLineupCommand>()
        .To<LoadTacticSettingsCommand>()
        .To<ValidateMyLineup>()
        .To<LoadLeagueCommand>()
        .To<LoadCurrentTournamentCommand>()
        .To<CleanupTutorialTransferMarket>()
        .To<CleanupTutorialRumorsCommand>()
        .To<LoadRumorsCommand>()
        .To<CleanUpTutorialInventory>()
        .To<LoadInventoryCommand>()
        .To<LoadBudgetTransactionsCommand>()
        .To<LoadMyDeckCommand>()
        .To<CleanupTutorialBuildingsCommand>()
        .To<LoadBuildingInstancesCommand>()
        .To<LoadInboxCommand>()
        .To<InitShopCommand>()
        .To<StartNextMandatoryTutorialSequenceCommand>()
        .To<ValidatePushRegistrationCommand>()
        .To<LoadSeasonPassConfigurationCommand>()
        .To<LoadSeasonPassCommand>()
        .To<ScheduleMatchesCommand>()
        .To<LoadMatchOpponentsCommand>()
        .To<LoadManagerTasksRewardStatusCommand>()
        .To<LoadAssistantOfferCommand>()
        .To<LoadRewardsCommand>()
        .To<CheckForEarlyBirdRewardsCommand>()
        .To<LoadDailyRewardCommand>()
        .To<ConsumeCachedCompetitionInviteCommand>()
        .To<EnableInteractionCommand>()
        .InSequence();
}
