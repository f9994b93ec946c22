/*
 * Registers the signals that the game scene adds, one instance per type, so that whoever
 * dispatches a signal and whoever listens to it hold the same object. InitContextSignal,
 * StartTutorialStepSignal, ClubCreateionRequiredSignal and UpdateTimeSignal are registered in
 * Local; the rest go into Shared. Some of them start commands through the bindings in BindCommands
 * and the sequence methods, while others, such as ClubSnapShotsUpdatedSignal, have no command
 * there and matter only to direct listeners.
 */
using com.brambleworks.pitchdesk.mvcs.budget.config;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.managertask.config;
using com.brambleworks.pitchdesk.mvcs.negotiation.config;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;
using com.brambleworks.pitchdesk.mvcs.player.config;
using com.brambleworks.pitchdesk.mvcs.rumors.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.config;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The signals that exist once the game scene is up.
public sealed partial class GameContext
{
    private void BindSignals()
    {
        // Dispatching this starts the chain from BindStartUp.
        Local.BindSingleton<InitContextSignal>();
        Shared.BindSingleton<ClaimManagerTasksRewardsSignal>();
        Shared.BindSingleton<ForceManagerTaskCheckSignal>();
        Shared.BindSingleton<GenerateCompetitionInviteSignal>();
        Shared.BindSingleton<ReloadLeagueSignal>();
        // Generating an invite has two outcome signals, so a listener that waits for the result
        // has to handle both. No command is bound to either.
        Shared.BindSingleton<InviteGenerationFailedSignal>();
        Shared.BindSingleton<InviteGenerationSuccessfulSignal>();
        Shared.BindSingleton<ShareCompetitionInviteLinkSignal>();
        Shared.BindSingleton<AcceptCompetitionInviteSignal>();
        Shared.BindSingleton<ClubSnapShotsUpdatedSignal>();
        Shared.BindSingleton<SetClubLogoSignal>();
        // Easy to confuse with SelectFieldPlayerSignal on the next line: only that one has a
        // command, SelectFieldPlayerCommand.
        Shared.BindSingleton<FieldPlayerSelectedSignal>();
        Shared.BindSingleton<SelectFieldPlayerSignal>();
        Shared.BindSingleton<LoadLineupByClubSignal>();
        Shared.BindSingleton<LoadInboxSignal>();
        Shared.BindSingleton<OpenMatchSignal>();
        Shared.BindSingleton<SwitchGameContextMenuSignal>();
        Shared.BindSingleton<BudgetTransactionsUpdatedSignal>();
        // An explicit request for the command that BuildingInstanceUpdatedSignal also starts.
        Shared.BindSingleton<RecalculateBudgetSignal>();
        Shared.BindSingleton<LoadSquadDynamicSignal>();
        Shared.BindSingleton<HelpRequiredSignal>();
        Shared.BindSingleton<HelpRequestFinishedSignal>();
        Shared.BindSingleton<LoadMyNegotiationsSignal>();
        // Kept in Local, unlike FinishTutorialStepSignal and StartTutorialSequenceSignal, so the
        // tutorial signals do not share one scope.
        Local.BindSingleton<StartTutorialStepSignal>();
        Shared.BindSingleton<TutorialInstanceUpdatedSignal>();
        Shared.BindSingleton<FinishTutorialStepSignal>();
        Shared.BindSingleton<TutorialStepReadSignal>();
        Shared.BindSingleton<AddChoiceSignal>();
        Shared.BindSingleton<ResetTabsSignal>();
        Local.BindSingleton<ClubCreateionRequiredSignal>();
        Shared.BindSingleton<StartTutorialSequenceSignal>();
        Shared.BindSingleton<ValidateUserRatingSignal>();
        Shared.BindSingleton<ToggleGyroscopeSignal>();
        Shared.BindSingleton<TrainingsCampLoadedSignal>();
        Shared.BindSingleton<BuyTrainingsCampSignal>();
        Shared.BindSingleton<CollectProducedSignal>();
        Shared.BindSingleton<OpenInventoryListSignal>();
        Shared.BindSingleton<CloseInventoryListSignal>();
        Shared.BindSingleton<ConsumeFieldPlayerItemSignal>();
        Shared.BindSingleton<SelectItemToConsumeSignal>();
        // Runs ApplyLevelUpCommand; the Completed and Failed signals after it have no command, so
        // they serve only as notice of the result.
        Shared.BindSingleton<FieldPlayerLevelUpSignal>();
        Shared.BindSingleton<FieldPlayerLevelUpCompletedSignal>();
        Shared.BindSingleton<FieldPlayerLevelUpFailedSignal>();
        Shared.BindSingleton<ShareFieldPlayerSignal>();
        Shared.BindSingleton<ShowSquadByClubSignal>();
        Shared.BindSingleton<IngameNewsUnreadCountChangedSignal>();
        Shared.BindSingleton<IngameNewsUpdatedSignal>();
        Shared.BindSingleton<NegotiationUpdatedSignal>();
        Shared.BindSingleton<AbortNegotiationSignal>();
        Shared.BindSingleton<OpenFieldPlayerSlideProfileSignal>();
        Shared.BindSingleton<NewRumorSignal>();
        Shared.BindSingleton<RumorUpdatedSignal>();
        Shared.BindSingleton<BuildingUpdadeMenuOpenedSignal>();
        Shared.BindSingleton<BurgerMenuStateChangedSignal>();
        Shared.BindSingleton<BoosterPacksBoughtSignal>();
        // Opening a pack runs CountOpenedPackCommand, whereas BoosterPacksBoughtSignal has no
        // command.
        Shared.BindSingleton<BoosterPackOpenedSignal>();
        // The chain for this signal is enclosed by a lock typed with it, so the same type has to
        // appear in Bind, Lock and Unlock.
        Shared.BindSingleton<CheckInitialOverlaysSignal>();
        Shared.BindSingleton<SendEmailSignal>();
        Shared.BindSingleton<CollectSeasonSummaryRewardsSignal>();
        // Local like InitContextSignal; its two commands are bound without InSequence.
        Local.BindSingleton<UpdateTimeSignal>();
        Shared.BindSingleton<StartFriendlyNPCMatchSignal>();
    }
}
