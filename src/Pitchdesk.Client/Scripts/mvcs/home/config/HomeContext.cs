/*
 * Wires up the home screen: which mediator serves which view, which models, services and signals
 * belong to this context, and which commands a signal runs. Launch dispatches the init signal, and
 * OnTweenFinished dispatches the return signal each time and the deep link signal once. Those
 * dispatches do their work only through the pairs set in BindCommands, so a signal, its binding
 * and its command have to be changed together.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.view;
using com.brambleworks.pitchdesk.mvcs.budget.view;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.controller;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.command;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.competition.controller;
using com.brambleworks.pitchdesk.mvcs.competition.view;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.controller;
using com.brambleworks.pitchdesk.mvcs.discord.view;
using com.brambleworks.pitchdesk.mvcs.draft.view;
using com.brambleworks.pitchdesk.mvcs.editClub.view;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.controller;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.home.controller;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view;
using com.brambleworks.pitchdesk.mvcs.injury.view;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.managertask.controller;
using com.brambleworks.pitchdesk.mvcs.managertask.view;
using com.brambleworks.pitchdesk.mvcs.notification.view;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.rumors.view;
using com.brambleworks.pitchdesk.mvcs.seasonPass.view;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.controller;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.impl;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.service.impl;
using com.brambleworks.pitchdesk.mvcs.squad.controller;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.view;
using com.brambleworks.pitchdesk.mvcs.tracking.view;
using com.brambleworks.pitchdesk.mvcs.training.view;
using com.brambleworks.pitchdesk.mvcs.transfer.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using mvcs.academy.view;

namespace com.brambleworks.pitchdesk.mvcs.home.config;

/// <summary>The context of the home screen's tiles. It is launched again each time the player comes back.</summary>
public sealed class HomeContext : MenuContext
{
    public override void Launch()
    {
        // Goes out before the base launch, so InitOfferAdsCommand is triggered ahead of whatever
        // the base class does. As Launch runs on each return, the command has to cope with being
        // run repeatedly.
        Get<InitHomeContextSignal>().Dispatch();
        base.Launch();
    }

    /// <summary>
    /// Stays true for the life of this context, so coming back to home does not start the deep link
    /// queue again.
    /// </summary>
    private bool _linksLetThrough;

    /// <summary>
    /// The return signal comes first and on each call, so the checks bound to it are triggered
    /// before the deep link queue is let through. On the first call both signals are sent, on the
    /// second only the return signal.
    /// </summary>
    public override void OnTweenFinished()
    {
        base.OnTweenFinished();
        Get<ReturnToHomeSignal>().Dispatch();
        if (!_linksLetThrough)
        {
            // Set before the dispatch, so that a call arriving while the signal is being handled
            // cannot start the queue a second time.
            _linksLetThrough = true;
            Get<StartDeepLinkQueueSignal>().Dispatch();
        }
    }

    /// <summary>
    /// Each line pairs a view type with the mediator that serves it. A new kind of tile on the home
    /// screen needs its pair here unless the base class already provides one, and the base pairs
    /// are added first.
    /// </summary>
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<SquadDynamicPreviewView, SquadDynamicPreviewMediator>();
        // The names of view and mediator do not always match, here in one letter, so search for
        // the type and not for a pattern.
        Mediate<SquadDynamicsValueView, SquadDynamicValueMediator>();
        Mediate<SquadInjuryCountView, SquadInjuryCountMediator>();
        Mediate<TrainingTileView, TrainingTileMediator>();
        Mediate<DraftPreviewView, DraftPreviewMediator>();
        Mediate<IngameNewsListView, IngameNewsListMediator>();
        Mediate<NewspaperButtonView, NewspaperButtonMediator>();
        Mediate<NotificationWarningView, NotificationWarningMediator>();
        Mediate<IngameNewsHomeNotificationView, IngameNewsHomeNotificationMediator>();
        Mediate<SpecialEventHomeNotificationView, SpecialEventHomeNotificationMediator>();
        Mediate<TournamentPreviewView, TournamentPreviewMediator>();
        Mediate<ClubStatusView, ClubStatusMediator>();
        Mediate<TransferPreviewView, TransferPreviewMediator>();
        Mediate<CountrySelectionView, CountrySelectionMediator>();
        Mediate<RumorListView, RumorListMediator>();
        Mediate<NextMatchPreviewView, NextMatchPreviewMediator>();
        // Served by NextMatchMediator, whose name does not follow the view's, unlike the preview's
        // pair above.
        Mediate<NextMatchLiveMatchSwitchView, NextMatchMediator>();
        Mediate<LiveMatchLinkView, LiveMatchLinkMediator>();
        // This mediator only tracks clicks and thanks the player, so the tile needs no signal or
        // command below.
        Mediate<AnalyticsRankingView, AnalyticsRankingMediator>();
        Mediate<LeagueStepView, LeagueStepMediator>();
        Mediate<TrackTriggerOnSeenView, TrackTriggerOnSeenMediator>();
        Mediate<AssistantHomeNotificationView, AssistantHomeNotificationMediator>();
        Mediate<TutorialHomeNotificationView, TutorialHomeNotificationMediator>();
        Mediate<CenterContextTutorialView, CenterContextTutorialMediator>();
        Mediate<AwakeOverlayQueueView, AwakeOverlayQueueMediator>();
        Mediate<ManagerTaskListView, ManagerTaskListMediator>();
        Mediate<ManagerTaskStatusView, ManagerTaskStatusMediator>();
        Mediate<ManagerTaskCountView, ManagerTaskCountMediator>();
        Mediate<SquadPreviewView, SquadPreviewMediator>();
        Mediate<StoryCharacterView, StoryCharacterMediator>();
        Mediate<DiscordInviteView, DiscordInviteMediator>();
        Mediate<HardwareBackButtonView, HardwareBackButtonMediator>();
        Mediate<NextTimeSlotView, NextTimeSlotMediator>();
        Mediate<FriendlyMatchOnFireView, FriendlyMatchOnFireMediator>();
        Mediate<LineupLinkView, LineupLinkMediator>();
        Mediate<AcademyActionsRemainingView, AcademyActionsRemainingMediator>();
        Mediate<AcademyTopPlayerView, AcademyTopPlayerMediator>();
        Mediate<ScoutReportPreviewView, ScoutReportPreviewMediator>();
        Mediate<ScoutReportPlayerPreviewView, ScoutReportPlayerPreviewMediator>();
        Mediate<LineupValidStateView, LineupValidStateMediator>();
        // The same kind of link that a tutorial step uses to open its screen.
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<OfferAdHomeNotificationView, OfferAdHomeNotificationMediator>();
        Mediate<BudgetView, BudgetMediator>();
        Mediate<BudgetHistoryView, BudgetHistoryMediator>();
        Mediate<BudgetForecastHomeNotificationView, BudgetForecastHomeNotificationMediator>();
        Mediate<SeasonPassPreviewView, SeasonPassPreviewMediator>();
        Mediate<SeasonPassStatusView, SeasonPassStatusMediator>();
        Mediate<SeasonPassHomeNotificationView, SeasonPassHomeNotificationMediator>();
        Mediate<ClubBusinessCardLinkView, ClubBusinessCardLinkMediator>();
        Mediate<ClubLooksView, ClubLooksMediator>();
        Mediate<MatchResultView, MatchResultMediator>();
        Mediate<CityView, CityMediator>();
        Mediate<BuildingStatusView, BuildingStatusMediator>();
        Mediate<GenerateLeagueInviteView, GenerateLeagueInviteMediator>();
    }

    protected override void BindModels()
    {
        // Takes the league model that is already there and binds the same object under a second
        // interface, so both names lead to one state. The cast throws if the model does not
        // implement that interface.
        Local.BindValue((IContextDataModel<LeagueVO>)Get<ILeagueModel>());
        // Bound in this context's own scope, as is the service below, so the offer ads' state
        // belongs to the home screen.
        Local.BindSingleton<IOfferAdModel, OfferAdModel>();
    }

    /// <summary>
    /// The choice of implementation is made here alone; users of the service ask for the interface.
    /// </summary>
    protected override void BindServices() => Local.BindSingleton<IOfferAdService, OfferAdLocalService>();

    /// <summary>
    /// A singleton gives the sender and the listeners one signal object; with separate objects a
    /// dispatch would reach nobody. Some signals used in BindCommands, such as those for
    /// competition invites, collecting products and staff items, are not bound here, so this
    /// context does not define them.
    /// </summary>
    protected override void BindSignals()
    {
        Local.BindSingleton<CreateBuildingInstanceSignal>();
        Local.BindSingleton<InitHomeContextSignal>();
        // No command is bound to this one below, nor to PrepareFriendlyMatchFailedSignal; each is
        // there for code that listens directly.
        Local.BindSingleton<OfferAdsLoadedSignal>();
        Local.BindSingleton<ViewOfferAdSingal>();
        Local.BindSingleton<FollowSignal>();
        Local.BindSingleton<ReGenerateTopNSignal>();
        Local.BindSingleton<ReturnToHomeSignal>();
        Local.BindSingleton<PrepareFriendlyMatchSignal>();
        Local.BindSingleton<PrepareFriendlyMatchFailedSignal>();
        Local.BindSingleton<BuyBuildingUpgradeInstantSignal>();
        Local.BindSingleton<ShortenBuildingDurationSignal>();
        Local.BindSingleton<LoadTransfersSignal>();
        Local.BindSingleton<StartDeepLinkQueueSignal>();
    }

    /// <summary>
    /// Maps each signal to the work it starts. One signal may start several commands, and
    /// InSequence marks the chains where a command must follow the one before it.
    /// </summary>
    protected override void BindCommands()
    {
        Commands.Bind<CreateBuildingInstanceSignal>().To<CreateBuildingInstanceCommand>();
        Commands.Bind<ReGenerateTopNSignal>().To<ReGenerateTopNTexturesCommand>();
        // Triggered by Launch, so it belongs to each launch of the home screen and not just to the
        // first.
        Commands.Bind<InitHomeContextSignal>().To<InitOfferAdsCommand>();
        Commands.Bind<ViewOfferAdSingal>().To<ViewOfferAdCommand>();
        Commands.Bind<FollowSignal>().To<FollowUsCommand>();
        // The club statistics' squads were left out of the loading, so that home came sooner.
        Commands.Bind<ReturnToHomeSignal>()
            .To<CheckFieldPlayerLevelupCommand>().To<CheckForUncollectedManagerTaskRewardsCommand>().To<LoadClubStatisticsByCurrentLeagueCommand>();
        // Starts the preparation only; a failure has a signal of its own, bound above.
        Commands.Bind<PrepareFriendlyMatchSignal>().To<PrepareFriendlyMatchCommand>();
        Commands.Bind<LoadTransfersSignal>().To<LoadTransferMarketCommand>();
        Commands.Bind<AcceptCompetitionInviteSignal>().To<AcceptCompetitionInviteCommand>();
        Commands.Bind<ShareCompetitionInviteLinkSignal>().To<ShareCompetitionInviteLinkCommand>();
        Commands.Bind<GenerateCompetitionInviteSignal>().To<GenerateCompetitionInviteCommand>();
        // The order matters: the stadium's assets are loaded after the purchase, since they should
        // match the upgraded building.
        Commands.Bind<BuyBuildingUpgradeInstantSignal>().To<BuyBuildingUpgradeInstantCommand>().To<LoadStadiumAssetBundlesCommand>().InSequence();
        // The video comes first because the shorter time is its reward; the assets follow once the
        // duration has been changed. Moving the video back would grant the reward before it was
        // earned.
        Commands.Bind<ShortenBuildingDurationSignal>()
            .To<ShowRewardedVideoCommand>().To<ShortenBuildingDurationCommand>().To<LoadStadiumAssetBundlesCommand>().InSequence();
        Commands.Bind<CollectProducedSignal>().To<CollectProducedItemCommand>();
        Commands.Bind<ApplyStaffItemSignal>().To<ApplyStaffItemCommand>();
        Commands.Bind<BuildingNewMajorLevelReachedSignal>().To<ShowBuildingNewMajorLevelReachedCommand>();
        // Dispatched from OnTweenFinished once for each context, so links that open other screens
        // wait until home has finished its entrance.
        Commands.Bind<StartDeepLinkQueueSignal>().To<StartDeepLinkingQueueCommand>();
    }
}
