/*
 * Registers the signals through which the contexts talk to each other. Each is a shared singleton,
 * because a dispatcher and a listener only meet if both hold the same signal object. Many come in
 * pairs, with a request such as LoadClubSignal and a report such as ClubUpdatedSignal.
 * BindFirstContextCommands runs afterwards and ties commands to a part of them; the others have no
 * command there and serve only those who listen.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The signals that every context shares.
public abstract partial class BaseContext
{
    /// <summary>
    /// Runs after the models and before the services, for the first context only. Order among these
    /// lines carries no meaning, as each binds a different type.
    /// </summary>
    private void BindFirstContextSignals()
    {
        Shared.BindSingleton<CompetitionInvitesUpdatedSignal>();
        // Of the three asset bundle signals only this one starts a command,
        // LoadAssetBundleCommand; the other two have none in BindFirstContextCommands.
        Shared.BindSingleton<LoadAssetBundleSignal>();
        Shared.BindSingleton<AssetBundleRequestedSignal>();
        Shared.BindSingleton<AssetBundleLoadedSignal>();
        Shared.BindSingleton<LeaderBoardHistoryUpdatedSignal>();
        Shared.BindSingleton<LogoutSignal>();
        Shared.BindSingleton<RestartAppSignal>();
        // Dispatched from the callback that Launch gives to the gateway, and answered by
        // ReauthenticateCommand.
        Shared.BindSingleton<ReconnectSignal>();
        Shared.BindSingleton<ConnectionStatusChangedSignal>();
        // Mind the word order: UpdateLeagueConfigurationSignal asks for the update and starts a
        // command, while LeagueConfigurationUpdatedSignal on the next line has no command bound to
        // it.
        Shared.BindSingleton<UpdateLeagueConfigurationSignal>();
        Shared.BindSingleton<LeagueConfigurationUpdatedSignal>();
        Shared.BindSingleton<TrackDesignEventSignal>();
        Shared.BindSingleton<PlayerUpdatedSignal>();
        Shared.BindSingleton<LoadPlayerSignal>();
        Shared.BindSingleton<LoadEmailCredentialsSignal>();
        Shared.BindSingleton<ClubUpdatedSignal>();
        Shared.BindSingleton<LoadClubSignal>();
        Shared.BindSingleton<UnfinishedMatchesUpdatedSignal>();
        Shared.BindSingleton<MatchStartedSignal>();
        // Starts only the on-fire tracking. The similar FinishMatchSignal is another type, bound
        // to another command.
        Shared.BindSingleton<MatchFinishedSignal>();
        Shared.BindSingleton<MatchCreatedSignal>();
        Shared.BindSingleton<MatchUpdatedSignal>();
        Shared.BindSingleton<NotifyMatchStartSignal>();
        Shared.BindSingleton<AllOpponentSquadRenderersFinishedSignal>();
        Shared.BindSingleton<TutorialFinishedSignal>();
        Shared.BindSingleton<CleanupTutorialSignal>();
        Shared.BindSingleton<PoorConnectionSignal>();
        Shared.BindSingleton<LeagueUpdatedSignal>();
        Shared.BindSingleton<LeagueFinishedSignal>();
        Shared.BindSingleton<SwitchMenuSignal>();
        Shared.BindSingleton<SwitchMenuBackSignal>();
        Shared.BindSingleton<QuitGameSignal>();
        Shared.BindSingleton<ClearMenuContentSignal>();
        Shared.BindSingleton<SwitchMenuBackAsFarAsPossibleSignal>();
        // The start of a menu change is the one that is tracked; MenuChangeFinishedSignal has no
        // command in BindFirstContextCommands.
        Shared.BindSingleton<MenuChangeStartedSignal>();
        Shared.BindSingleton<MenuChangeFinishedSignal>();
        Shared.BindSingleton<ScreenHeadlineChangedSignal>();
        Shared.BindSingleton<ScreenHeadlineChangedDynamicSignal>();
        Shared.BindSingleton<CompetitionStatisticsUpdatedSignal>();
        Shared.BindSingleton<LoadBuildingInstanceSignal>();
        Shared.BindSingleton<BuildingInstanceUpdatedSignal>();
        Shared.BindSingleton<BuildingInstanceFinishedSignal>();
        Shared.BindSingleton<UpdateBuildingColorsSignal>();
        // The request; its counterpart ManagerTaskRewardStatusUpdatedSignal stands near the end of
        // this list.
        Shared.BindSingleton<UpdateManagerTaskRewardStatusSignal>();
        Shared.BindSingleton<TournamentUpdatedSignal>();
        // This and the next signal are requests with commands. TriggersUpdatedSignal and
        // TrackingConfigUpdatedSignal below are the matching reports.
        Shared.BindSingleton<UpdateTriggersSignal>();
        Shared.BindSingleton<UpdateTrackingConfigSignal>();
        Shared.BindSingleton<OpenShopSignal>();
        Shared.BindSingleton<InboxUpdatedSignal>();
        Shared.BindSingleton<LetterUpdatedSignal>();
        Shared.BindSingleton<InboxUnreadCountChangedSignal>();
        // A report that does start commands: one logs the forecast and one tracks a low budget.
        Shared.BindSingleton<BudgetForecastUpdatedSignal>();
        Shared.BindSingleton<EnqueueTutorialsSignal>();
        Shared.BindSingleton<StartTutorialSequenceByIdSignal>();
        Shared.BindSingleton<StartTutorialByNameContextSignal>();
        Shared.BindSingleton<AutoStartTutorialsSignal>();
        Shared.BindSingleton<ShowStatusMessageSignal>();
        Shared.BindSingleton<MyLeaderBoardEntryUpdatedSignal>();
        Shared.BindSingleton<RequestEmailAuthLinkSignal>();
        Shared.BindSingleton<TrackTriggerSignal>();
        Shared.BindSingleton<CollectManagerTaskRewardSignal>();
        Shared.BindSingleton<TriggersUpdatedSignal>();
        Shared.BindSingleton<TrackingConfigUpdatedSignal>();
        Shared.BindSingleton<ManagerTaskRewardStatusUpdatedSignal>();
        Shared.BindSingleton<BuildingNewMajorLevelReachedSignal>();
    }
}
