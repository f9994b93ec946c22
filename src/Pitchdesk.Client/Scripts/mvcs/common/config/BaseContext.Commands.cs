/*
 * Ties signals to the commands that run when they are dispatched, whichever context does so. Most
 * signals start a single command; a few start several, either as a chain closed with InSequence or
 * side by side without it. Some commands serve two signals, so a change to one of them reaches
 * further than a single line here shows. The method runs after the shared models, signals and
 * services are bound and before the mediators.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.controller;
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.controller;
using com.brambleworks.pitchdesk.mvcs.club.controller;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.controller;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.controller;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.match.controller;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.controller;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.player.config;
using com.brambleworks.pitchdesk.mvcs.player.controller;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.controller;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.config;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.controller;
using com.brambleworks.pitchdesk.mvcs.support.config;
using com.brambleworks.pitchdesk.mvcs.support.controller;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.controller;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.training.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using mvcs.academy.config;
using mvcs.academy.controller;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

// The commands that run whichever context dispatches their signal.
public abstract partial class BaseContext
{
    /// <summary>
    /// Called by MapFirstContextBindings for the first context only. Signal and command names do
    /// not always match, as with FinishMatchSignal and MatchUpdatedCommand, so look a pair up here
    /// instead of guessing it.
    /// </summary>
    private void BindFirstContextCommands()
    {
        // A chain: the To calls give the order, so local notifications are scheduled before the
        // remote ones are initialised.
        Commands.Bind<InitNotificationSignal>()
            .To<ScheduleLocalNotificationsCommand>()
            .To<InitRemoteNotificationsCommand>()
            .InSequence();
        Commands.Bind<UnregisterPushnotificationsSignal>().To<DisablePushNotificationsCommand>();
        Commands.Bind<RequestNotificationPermissionSignal>().To<RequestNotificationPermissionCommand>();
        Commands.Bind<InitShopSignal>().To<InitShopCommand>();
        Commands.Bind<LogoutSignal>().To<LogoutCommand>();
        Commands.Bind<RestartAppSignal>().To<RestartAppCommand>();
        // The signal speaks of the league and the command of the competition, so a search for one
        // name does not find the other.
        Commands.Bind<UpdateLeagueConfigurationSignal>().To<UpdateCompetitionConfigurationCommand>();
        Commands.Bind<TrackDesignEventSignal>().To<TrackDesignEventCommand>();
        Commands.Bind<TrackSessionRecordingEventSignal>().To<TrackSessionRecordingEventCommand>();
        Commands.Bind<StartSessionRecordingSignal>().To<StartSessionRecordingCommand>();
        Commands.Bind<PauseSessionRecordingSignal>().To<PauseSessionRecordingCommand>();
        Commands.Bind<ResumeSessionRecordingSignal>().To<ResumeSessionRecordingCommand>();
        // Runs the same command as MatchUpdatedSignal but without TrackOnFireStatusCommand. Do not
        // confuse it with MatchFinishedSignal below, which runs only that tracking command.
        Commands.Bind<FinishMatchSignal>().To<MatchUpdatedCommand>();
        Commands.Bind<MatchCreatedSignal>().To<MatchCreatedCommand>();
        Commands.Bind<NotifyMatchStartSignal>().To<NotifyMatchStartCommand>();
        Commands.Bind<CollectDailyRewardSignal>().To<CollectDailyRewardCommand>();

        // Asked for again when the next daily reward falls due, so that its card comes without a restart.
        Commands.Bind<LoadDailyRewardSignal>().To<LoadDailyRewardCommand>();
        Commands.Bind<LoadClubSignal>().To<LoadClubCommand>();
        Commands.Bind<LoadPlayerSignal>().To<LoadPlayerCommand>();
        Commands.Bind<LoadEmailCredentialsSignal>().To<LoadEmailCredentialsCommand>();
        Commands.Bind<LoadDraftListSignal>().To<LoadDraftListCommand>();
        // The order of the To calls matters here: the squad command comes first, then the texture
        // and the budget, and the removal from the foreign club comes last. A new step belongs at
        // the place in the chain where its turn should come, before InSequence.
        Commands.Bind<FieldPlayerJoinedSignal>()
            .To<FieldPlayerJoinedSquadCommand>()
            .To<GenerateFieldPlayerTextureCommand>()
            .To<InvalidateNextBudgetCommand>()
            .To<RemoveJoinedFieldPlayerFromForeignClubCommand>()
            .InSequence();
        // The same command is the second step when a player joins, so it has to work both alone
        // and inside that chain.
        Commands.Bind<GenerateFieldPlayerTextureSignal>().To<GenerateFieldPlayerTextureCommand>();
        Commands.Bind<UpdateManagerTaskRewardStatusSignal>().To<UpdateManagerTaskRewardStatusCommand>();
        Commands.Bind<OpenShopSignal>().To<OpenShopCommand>();
        // Buying only starts the purchase command. How it ended is handled through
        // PurchaseProcessedSignal and PurchaseFailedSignal, which have commands of their own
        // below.
        Commands.Bind<BuyProductSignal>().To<PurchaseProductCommand>();
        // InitShopSignal above starts the set-up of the shop; success and failure each come back
        // as a separate signal with a separate command.
        Commands.Bind<ShopInitializedSignal>().To<OnShopInitializedCommand>();
        Commands.Bind<ShopInitializationFailedSignal>().To<OnShopInitializationFailedCommand>();
        Commands.Bind<PurchaseProcessedSignal>().To<PurchaseProcessedCommand>();
        Commands.Bind<SetProductFirstSeenSignal>().To<SetProductFirstSeenCommand>();
        Commands.Bind<PurchaseFailedSignal>().To<PurchaseFailedCommand>();
        // Two commands without InSequence, so neither should count on the other having finished.
        Commands.Bind<BudgetForecastUpdatedSignal>().To<SendBudgetForecastLogCommand>().To<TrackLowBudgetCommand>();
        Commands.Bind<DsgvoAcceptedSignal>().To<AcceptDsgvoCommand>();
        Commands.Bind<EnqueueTutorialsSignal>().To<EnqueueTutorialSequencesCommand>();
        // Three ways to start tutorials follow each other here with similar names: for a context,
        // in general, and by id. Each has a separate command.
        Commands.Bind<StartTutorialByNameContextSignal>().To<AutoStartTutorialsForContextCommand>();
        Commands.Bind<AutoStartTutorialsSignal>().To<AutoStartTutorialsCommand>();
        Commands.Bind<StartTutorialSequenceByIdSignal>().To<StartContextTutorialByIdCommand>();
        // The command bound to a menu change is a tracking one, as is the one for an opened
        // overlay in the next line.
        Commands.Bind<MenuChangeStartedSignal>().To<TrackNavigationCommand>();
        Commands.Bind<OpenOverlaySignal>().To<TrackOverlayCommand>();
        Commands.Bind<LoadAssetBundleSignal>().To<LoadAssetBundleCommand>();
        // Here the update command is joined by the tracking command, again without a stated
        // sequence.
        Commands.Bind<MatchUpdatedSignal>().To<MatchUpdatedCommand>().To<TrackOnFireStatusCommand>();
        Commands.Bind<RequestEmailAuthLinkSignal>().To<RequestEmailAuthLinkCommand>();
        Commands.Bind<TrackTriggerSignal>().To<TrackTriggerCommand>();
        Commands.Bind<CollectManagerTaskRewardSignal>().To<CollectManagerTaskRewardCommand>();
        Commands.Bind<TrainingHistoryUpdatedSignal>().To<UpdateTrainingHistoryCommand>();
        Commands.Bind<GetTrainingSetSignal>().To<GetTrainingSetCommand>();
        // Launch dispatches this signal when the gateway reports that the client is not
        // authenticated, so this line is what turns that report into a new authentication.
        Commands.Bind<ReconnectSignal>().To<ReauthenticateCommand>();
        // The end of a match shares its tracking command with MatchUpdatedSignal, so a match that
        // dispatches both signals runs that command twice.
        Commands.Bind<MatchFinishedSignal>().To<TrackOnFireStatusCommand>();
        // In sequence, so that the tracking constants are set before the manager task model is
        // reset.
        Commands.Bind<UpdateTrackingConfigSignal>()
            .To<SetTrackingConstantsCommand>()
            .To<ResetManagerTaskModelCommand>()
            .InSequence();
        Commands.Bind<UpdateTriggersSignal>().To<UpdateTriggersCommand>();
        Commands.Bind<RequestSupportSignal>().To<RequestSupportCommand>();
        Commands.Bind<LoadAcademyListSignal>().To<LoadAcademyListCommand>();
        // LoadAcademyListSignal above is the request; this one reacts to updated players.
        Commands.Bind<AcademyListPlayersUpdatedSignal>().To<AcademyPlayersUpdatedCommand>();
        Commands.Bind<CollectRewardsByOriginSignal>().To<CollectRewardsByOriginCommand>();
        Commands.Bind<ShowFAQSignal>().To<ShowFAQCommand>();
    }
}
