/*
 * Maps signals to the commands they start in the running game. A binding that ends in InSequence
 * runs its commands in the order of the To calls, and a failure stops the rest, so checks and
 * loads stand ahead of the steps that depend on them. BindCommands ends by calling
 * BindLinkCommands, which adds the deep link and sharing bindings, so one call covers both
 * methods. The start-up, initial overlay, reconnect and tutorial clean-up sequences have binding
 * methods of their own and are not reached from here.
 */
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.config;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.controller;
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.budget.controller;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.controller;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.controller;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.controller;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.editClub.controller;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.command;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.league.controller;
using com.brambleworks.pitchdesk.mvcs.lineup.controller;
using com.brambleworks.pitchdesk.mvcs.localization.controller;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.managertask.config;
using com.brambleworks.pitchdesk.mvcs.managertask.controller;
using com.brambleworks.pitchdesk.mvcs.match.controller;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.controller;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;
using com.brambleworks.pitchdesk.mvcs.player.config;
using com.brambleworks.pitchdesk.mvcs.player.controller;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.controller;
using com.brambleworks.pitchdesk.mvcs.seasonPass.controller;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.controller;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.controller;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using com.brambleworks.pitchdesk.mvcs.squad.controller;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.config;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.controller;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.config;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using mvcs.academy.controller;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The game scene's commands. Where the login context binds the same signal, its commands run first.
public sealed partial class GameContext
{
    /// <summary>
    /// Registers only: no command runs until its signal is dispatched. A signal gets its whole
    /// chain in one statement, so a further step belongs in the existing chain, where its place
    /// decides what has already succeeded.
    /// </summary>
    private void BindCommands()
    {
        // EditClubCommand goes first, so textures are generated and the set-up is reported as
        // finished only after the edit has succeeded.
        Commands.Bind<EditClubSignal>()
            .To<EditClubCommand>()
            .To<GenerateSquadTexturesCommand>()
            .To<ReGenerateTopNTexturesCommand>()
            .To<ClubSetupFinishedCommand>()
            .InSequence();
        Commands.Bind<ToggleGyroscopeSignal>().To<ToggleGyroscopeCommand>();
        // The next budget is invalidated after the sale command, so a failed sale leaves it alone.
        Commands.Bind<FieldPlayerSoldSignal>().To<FieldPlayerSoldCommand>().To<InvalidateNextBudgetCommand>().InSequence();
        // Formations are loaded before the lineup, and if that fails the lineup is not requested.
        Commands.Bind<LoadLineupByClubSignal>().To<LoadFormationsCommand>().To<LoadLineupByClubCommand>().InSequence();
        Commands.Bind<LoadInboxSignal>().To<LoadInboxCommand>();
        Commands.Bind<DailyRewardUpdatedSignal>().To<ShowDailyRewardOverlayCommand>();
        Commands.Bind<AbortNegotiationSignal>().To<AbortNegotiationCommand>();
        Commands.Bind<LetterReceivedSignal>().To<LetterReceivedCommand>();
        Commands.Bind<BoosterPackOpenedSignal>().To<CountOpenedPackCommand>();
        Commands.Bind<SelectFieldPlayerSignal>().To<SelectFieldPlayerCommand>();
        // The current league is unset before the reload, the same order that the reconnect
        // sequence uses ahead of LoadLeagueCommand.
        Commands.Bind<ReloadLeagueSignal>().To<UnsetCurrentLeagueCommand>().To<ForceReloadLeagueCommand>().InSequence();
        Commands.Bind<LoadSquadDynamicSignal>().To<LoadSquadDynamicsCommand>();
        Commands.Bind<SquadDynamicsUpdatedSignal>().To<TrackTeamDynamicsUpdateCommand>();
        Commands.Bind<BuildingInstanceFinishedSignal>().To<BuildingInstanceFinishedCommand>();
        Commands.Bind<ValidateUserRatingSignal>().To<ValidateAppRatingCommand>();
        Commands.Bind<SetClubLogoSignal>().To<SetClubLogoCommand>();
        Commands.Bind<ClaimManagerTasksRewardsSignal>()
            .To<TrackManagerRewardCollectedCommand>()
            .To<OpenSpecialOfferOverlayForCurrentOfferCommand>()
            .InSequence();
        Commands.Bind<ForceManagerTaskCheckSignal>().To<CheckForManagerTaskOverlayCommand>();
        // The level-up check runs once the purchase has succeeded; consuming an item ends with the
        // same check.
        Commands.Bind<BuyTrainingsCampSignal>().To<BuyTrainingsCampCommand>().To<CheckFieldPlayerLevelupCommand>().InSequence();
        Commands.Bind<ConsumeFieldPlayerItemSignal>()
            .To<ConsumeFieldPlayerItemCommand>()
            .To<CheckFieldPlayerLevelupCommand>()
            .InSequence();
        Commands.Bind<FieldPlayerLevelUpSignal>().To<ApplyLevelUpCommand>();
        Commands.Bind<ShowSquadByClubSignal>().To<ShowSquadByClubCommand>();
        Commands.Bind<LoadAssistantOfferSignal>().To<LoadAssistantOfferCommand>();
        Commands.Bind<CollectSeasonSummaryRewardsSignal>().To<CollectSeasonSummaryRewardsCommand>();
        Commands.Bind<SendEmailSignal>().To<SetPlayerEmailCommand>();
        // Two signals lead to the same command: a changed building instance and an explicit
        // request both recalculate the budget.
        Commands.Bind<BuildingInstanceUpdatedSignal>().To<RecalculateBudgetCommand>();
        Commands.Bind<RecalculateBudgetSignal>().To<RecalculateBudgetCommand>();
        // Interaction is off while the step is being finished and comes back at the end, so a new
        // command belongs between the two.
        Commands.Bind<FinishTutorialStepSignal>()
            .To<DisableInteractionCommand>()
            .To<FinishTutorialStepCommand>()
            .To<EnableInteractionCommand>()
            .InSequence();
        Commands.Bind<StartTutorialSequenceSignal>().To<StartTutorialSequenceCommand>();
        // Without InSequence, the binding does not make the reward check depend on the tutorials
        // command succeeding. The same check is also bound to TrackingConfigUpdatedSignal,
        // ManagerTaskRewardStatusUpdatedSignal and TutorialFinishedSignal, and is a step of the
        // initial overlay sequence.
        Commands.Bind<UpdateTriggersSignal>().To<AutoStartTutorialsCommand>().To<CheckForUncollectedManagerTaskRewardsCommand>();
        Commands.Bind<TrackingConfigUpdatedSignal>().To<CheckForUncollectedManagerTaskRewardsCommand>();
        Commands.Bind<ManagerTaskRewardStatusUpdatedSignal>().To<CheckForUncollectedManagerTaskRewardsCommand>();
        Commands.Bind<AddChoiceSignal>().To<AddChoiceCommand>().To<CheckPushNotificationTutorialChoiceCommand>().InSequence();
        Commands.Bind<TutorialFinishedSignal>()
            .To<CheckForUncollectedManagerTaskRewardsCommand>()
            .To<InitSessionRecordingOnFinishTutorialCommand>();
        // Lock and Unlock take the signal as their type argument, so this pair is separate from
        // those for CheckInitialOverlaysSignal and ReconnectSignal. Both have to name the same
        // signal and enclose the work.
        Commands.Bind<OpenSpecialOfferOverlaySignal>()
            .To<CommandSequenceLocker.Lock<OpenSpecialOfferOverlaySignal>>()
            .To<OpenSpecialOfferOverlayForCurrentOfferCommand>()
            .To<CommandSequenceLocker.Unlock<OpenSpecialOfferOverlaySignal>>()
            .InSequence();
        Commands.Bind<OpenSpecialOfferOverlayOfferForProduct>().To<OpenSpecialOfferOverlayForProductCommand>();
        // No InSequence here either: the server time update is not tied to the sending of missing
        // localization keys.
        Commands.Bind<UpdateTimeSignal>().To<SendMissingLocalizationKeysCommand>().To<UpdateServerTimeCommand>();
        // The lineup is saved first, and a failed save means that no match is started.
        Commands.Bind<StartFriendlyNPCMatchSignal>().To<SaveMyLineupCommand>().To<StartFriendlyMatchCommand>().InSequence();
        // Matches are scheduled before their opponents are loaded, and the check for a season
        // summary precedes the step that shows it. TournamentUpdatedSignal repeats these four
        // steps, so compare both chains when changing either.
        Commands.Bind<LeagueUpdatedSignal>()
            .To<ScheduleMatchesCommand>()
            .To<LoadMatchOpponentsCommand>()
            .To<CheckForSeasonSummaryCommand>()
            .To<ShowSeasonSummaryOverlayCommand>()
            .InSequence();
        Commands.Bind<TournamentUpdatedSignal>()
            .To<ScheduleMatchesCommand>()
            .To<LoadMatchOpponentsCommand>()
            .To<CheckForSeasonSummaryCommand>()
            .To<ShowSeasonSummaryOverlayCommand>()
            .InSequence();
        Commands.Bind<LeagueFinishedSignal>().To<LoadAcademyListCommand>();
        BindLinkCommands();
    }

    private void BindLinkCommands()
    {
        // Validation comes first, so a link that fails it neither fetches negotiations nor starts
        // one. My negotiations are then fetched before the start command runs.
        Commands.Bind<DeepLinkDirectNegotiationSignal>()
            .To<DoBaseDeepLinkValidationCommand>()
            .To<GetMyNegotiationsCommand>()
            .To<StartDeepLinkNegotiationCommand>()
            .InSequence();
        Commands.Bind<DeepLinkStartFriendlyMatchSignal>()
            .To<DoBaseDeepLinkValidationCommand>()
            .To<DeepLinkStartFriendlyMatchCommand>()
            .InSequence();
        Commands.Bind<DeepLinkAcceptCompetitionInviteSignal>().To<DeepLinkAcceptCompetitionInviteCommand>();
        Commands.Bind<ShareFieldPlayerSignal>().To<ShareFieldPlayerCommand>();
    }
}
