/*
 * Wires up the models, services, signals and commands of one visit to a match, and tears them down
 * when the visit ends. Launch waits for the screen's data and passes its match to Begin, which
 * dispatches InitLiveMatchSignal. That signal starts a sequence of commands that load the
 * snapshot, the rewards and the timeline. The commands do not call each other: they share state
 * through the models bound here and pass control on through the signals. OnRemove clears and
 * disposes what the visit has held.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.controller;
using com.brambleworks.pitchdesk.mvcs.livematch.controller;
using com.brambleworks.pitchdesk.mvcs.livematch.controller.input;
using com.brambleworks.pitchdesk.mvcs.livematch.controller.staff;
using com.brambleworks.pitchdesk.mvcs.livematch.driver;
using com.brambleworks.pitchdesk.mvcs.livematch.factory.api;
using com.brambleworks.pitchdesk.mvcs.livematch.factory.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.service.api;
using com.brambleworks.pitchdesk.mvcs.livematch.service.impl;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.control;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl.tutorial;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using com.brambleworks.pitchdesk.mvcs.squad.controller;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

/// <summary>Everything that lives for one visit to a match. It starts the match when the screen's data arrives.</summary>
public sealed partial class LiveMatchContext : MenuContext
{
    /// <summary>
    /// The callback is registered after the base launch, so Begin cannot run ahead of it. Begin
    /// relies on InitLiveMatchSignal and its commands being bound. The data must be a
    /// LiveMatchSetup: another type fails at the cast, and null fails when its match is read.
    /// </summary>
    public override void Launch()
    {
        base.Launch();
        ContextView.GetComponent<ContextDataReciever>()!.SetDataCallback(data => Begin(((LiveMatchSetup)data!).match));
    }

    /// <summary>
    /// Singletons let separate commands work on the same state. LoadMatchSnapshotCommand, for
    /// instance, stores the snapshot in ILiveMatchModel, and CalculateMatchCommand and
    /// LoadMatchRewardsCommand read it from there.
    /// </summary>
    protected override void BindModels()
    {
        Local.BindSingleton<ILiveMatchModel, LiveMatchModel>();
        Local.BindSingleton<IMyMatchLineupModel, MyMatchLineupModel>();
        Local.BindSingleton<IFieldPlayerMatchStatisticsModel, FieldPlayerMatchStatisticsModel>();
        Local.BindSingleton<IParticipationTrackingModel, ParticipationTrackingModel>();
        Local.BindSingleton<IStaffUsesModel, StaffUsesModel>();
    }

    protected override void BindServices()
    {
        // This cache is created for the visit and handed to the fallback cache as its first
        // argument.
        var ownTextures = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        // The Get call is an argument, so it runs before the new binding is made and yields the
        // cache that was bound until then. Binding first and looking up afterwards would make the
        // fallback cache refer to itself.
        Local.BindValue<IAssetCache<string, Texture>>(
            new FallbackAssetCache<string, Texture>(ownTextures, Get<IAssetCache<string, Texture>>()));
        Local.BindSingleton<IMatchCalculationService, MatchCalculationServiceWrapper>();
        Local.BindSingleton<ISubStepFactory, TickerSubStepFactory>();
        Local.BindSingleton<CalculationFactory>();
        Local.BindSingleton<IParticipationTrackingService, ParticipationTrackingService>();
        Local.BindSingleton<IStaffUsesService, StaffUsesService>();
        // The search includes inactive objects, so a driver view that is still hidden is found
        // too. If there is none, a new instance is bound, so that whoever asks for the location
        // provider gets an object rather than null.
        Local.BindValue<IMatchStateLocationProvider>(
            ContextView.GetComponentInChildren<MatchDriverView>(includeInactive: true) ?? new MatchDriverView());
    }

    /// <summary>
    /// A signal only connects sender and listener if both hold the same instance, hence the
    /// singletons. A new signal that is to stay within the visit needs a line here, and one in
    /// BindCommands if a command should answer it.
    /// </summary>
    protected override void BindSignals()
    {
        Local.BindSingleton<DriverReachedNewSubStepSignal>();
        Local.BindSingleton<DriverReachedNewRoundSignal>();
        Local.BindSingleton<InitLiveMatchSignal>();
        Local.BindSingleton<AssistParticleReachedPlayerSignal>();
        Local.BindSingleton<ApplyMatchCardFailedSignal>();
        Local.BindSingleton<CollectMatchRewardSignal>();
        Local.BindSingleton<CancelFiendlyMatchSignal>();
        Local.BindSingleton<ObservePostMatchTriggersSignal>();
        Local.BindSingleton<MatchRewardUpdatedSignal>();
        Local.BindSingleton<MatchRewardCollectedSignal>();
        Local.BindSingleton<StepUpdateSignal>();
        Local.BindSingleton<OpponentPlayerCardSignal>();
        Local.BindSingleton<LiveMatchStateInvalidatedSignal>();
        Local.BindSingleton<CalculateMatchSignal>();
        Local.BindSingleton<CalculationUpdatedSignal>();
        Local.BindSingleton<DragStatusChangedSignal>();
        Local.BindSingleton<ApplyMatchCardSignal>();
        Local.BindSingleton<ForceFinishMatchSignal>();
        Local.BindSingleton<FinishMatchSignal>();
        Local.BindSingleton<SelectSideInputSignal>();
        Local.BindSingleton<ChangeLiveMatchLineupSignal>();
        Local.BindSingleton<SetLiveMatchLineupSignal>();
        Local.BindSingleton<LiveMatchMenuOpened>();
        Local.BindSingleton<MyLiveMatchLineupCommitedSignal>();
        Local.BindSingleton<MyLiveMatchLineupUpdatedSignal>();
        Local.BindSingleton<UpdateMatchStatisticsSignal>();
        Local.BindSingleton<FieldPlayerMatchStatisticsUpdatedSignal>();
        Local.BindSingleton<CheckForLevelUpSignal>();
        Local.BindSingleton<LoadLiveParticipationTrackingSignal>();
        Local.BindSingleton<LiveParticipationTrackingUpdateSignal>();
        Local.BindSingleton<StaffUsesUpdatedSignal>();
        Local.BindSingleton<UpdateStaffUsesSignal>();
        Local.BindSingleton<ToggleStaffItemUseSignal>();
        Local.BindSingleton<LoadOpponentStaffUseSignal>();
        Local.BindSingleton<SelectGoalTileSignal>();
        Local.BindSingleton<PlayMatchSoundSignal>();
        Local.BindSingleton<ActivateOnFireSignal>();
        Local.BindSingleton<OnFireStateChangedSignal>();
        Local.BindSingleton<LiveMatchTacticsUpdatedSignal>();
        Local.BindSingleton<ChangeTacticOptionsSignal>();
        Local.BindSingleton<GoalTileSelectedSignal>();
        Local.BindSingleton<DeclareUserReadySignal>();
        Local.BindSingleton<UserReadyStatusChangedSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<CheckForLevelUpSignal>().To<CheckFieldPlayerLevelupCommand>();
        // The order matters. LoadMatchSnapshotCommand has to come before LoadMatchRewardsCommand,
        // which compares the match with the snapshot's, and before CalculateMatchCommand, which
        // skips its work without a snapshot. FinalizeInitLiveMatchCommand stands last, so the
        // match is marked as viewed at the end of the loading. The signal's arguments, the match
        // and the pricing action, are there for the commands to inject.
        Commands.Bind<InitLiveMatchSignal>()
            .To<InitLiveMatchCommand>()
            .To<LoadCurrentLiveMatchConstantsCommand>()
            .To<LoadFormationsCommand>()
            .To<LoadMatchSnapshotCommand>()
            .To<LoadStaffUsesCommand>()
            .To<LoadAdPricingCommand>()
            .To<LoadMatchRewardsCommand>()
            .To<CalculateMatchCommand>()
            .To<FinalizeInitLiveMatchCommand>()
            .InSequence();
        // FinishLiveMatchCommand sets isFinished, and LoadMatchRewardsCommand announces nothing
        // while that flag is false. The other way round, a match ending just now would show no
        // rewards.
        Commands.Bind<FinishMatchSignal>().To<FinishLiveMatchCommand>().To<LoadMatchRewardsCommand>().InSequence();
        // Leaving only dispatches the signal to go back. The match is not marked as finished, and
        // no score is written.
        Commands.Bind<ForceFinishMatchSignal>().To<LeaveMatchCommand>();
        // The same command serves three triggers: this signal, the start of a match and the init
        // sequence. This signal can carry a playback location, against which the new timeline is
        // checked before it is installed. InitLiveMatchSignal carries none, so that check falls
        // away.
        Commands.Bind<CalculateMatchSignal>().To<CalculateMatchCommand>();
        Commands.Bind<MatchStartedSignal>().To<CalculateMatchCommand>();
        Commands.Bind<ApplyMatchCardSignal>().To<ApplyMatchCardCommand>();
        // The video command has its turn first, and the request for the reward follows it in the
        // sequence.
        Commands.Bind<CollectMatchRewardSignal>().To<ShowRewardedVideoCommand>().To<CollectMatchRewardCommand>().InSequence();
        Commands.Bind<CancelFiendlyMatchSignal>().To<CancelMatchCommand>();
        Commands.Bind<ObservePostMatchTriggersSignal>()
            .To<ObserveInjuryTriggerCommand>()
            .To<ObserveMatchLostTriggerCommand>()
            .InSequence();
        Commands.Bind<SelectSideInputSignal>().To<SelectSideInputCommand>();
        Commands.Bind<DeclareUserReadySignal>().To<DeclareUserReadyCommand>();
        Commands.Bind<ChangeLiveMatchLineupSignal>().To<ChangeLiveMatchLineupCommand>();
        Commands.Bind<SetLiveMatchLineupSignal>().To<SetLiveMatchLineupCommand>();
        Commands.Bind<UpdateMatchStatisticsSignal>().To<UpdateMatchStatisticsCommand>();
        Commands.Bind<LoadLiveParticipationTrackingSignal>().To<LoadUpdatedLiveParticipationTrackingCommand>();
        Commands.Bind<UpdateStaffUsesSignal>().To<UpdateStaffUsesCommand>();
        Commands.Bind<ToggleStaffItemUseSignal>().To<ToggleStaffItemUseCommand>();
        Commands.Bind<LoadOpponentStaffUseSignal>().To<LoadOpponentStaffItemUseCommand>();
        Commands.Bind<SelectGoalTileSignal>().To<SelectGoalTileCommand>();
        Commands.Bind<ActivateOnFireSignal>().To<ActivateOnFireCommand>();
        Commands.Bind<ChangeTacticOptionsSignal>().To<ChangeTacticsMatchInputCommand>();
        // The signal is sent at the start and again at the end of a sub-step that is shown, so
        // this command runs twice for one sub-step.
        Commands.Bind<DriverReachedNewSubStepSignal>().To<TrackMatchEventsCommand>();
    }

    /// <summary>
    /// The services are looked up and disposed before the base class removes the context, while
    /// their bindings can still be resolved. A new service that holds resources should be disposed
    /// here as well.
    /// </summary>
    protected override void OnRemove()
    {
        Get<IAssetCache<string, Texture>>().Clear(dispose: true);
        Get<IMatchCalculationService>().Dispose();
        Get<IParticipationTrackingService>().Dispose();
        Get<IStaffUsesService>().Dispose();
        // This is a static call: what it resets belongs to the command's type and not to this
        // context, so it would otherwise carry over into the next visit.
        ChangeLiveMatchLineupCommand.Reset();
        base.OnRemove();
    }

    /// <summary>
    /// Tracks the launch first and then starts the init sequence, so the event describes the match
    /// as it was before any of the commands ran.
    /// </summary>
    private void Begin(MatchVO match)
    {
        Get<TrackDesignEventSignal>().Dispatch(
            "match.launchContext",
            [
                new("type", match.type.ToString()),
                new("started", match.startTime < GameTimer.Now),
                new("finished", match.isFinished),
            ]);
        // The pricing action travels with the match as the signal's second argument, as the
        // sequence also loads ad pricing.
        Get<InitLiveMatchSignal>().Dispatch(match, AdPricingAction.collectMatchRewards);
    }
}
