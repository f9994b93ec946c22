using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.api;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.impl;
using com.brambleworks.pitchdesk.mvcs.budget.service;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using com.brambleworks.pitchdesk.mvcs.building.service;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.competition.service.impl;
using com.brambleworks.pitchdesk.mvcs.deck.service;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.service.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.lineup.service.impl;
using com.brambleworks.pitchdesk.mvcs.localization.service.api;
using com.brambleworks.pitchdesk.mvcs.localization.service.impl;
using com.brambleworks.pitchdesk.mvcs.log.service;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.mvcs.match.service.impl;
using com.brambleworks.pitchdesk.mvcs.metadata.service.api;
using com.brambleworks.pitchdesk.mvcs.metadata.service.impl;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.impl;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.notification.service.impl;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.mvcs.player.service.impl;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.mvcs.reward.service.impl;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.impl;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.impl;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.service.impl;
using com.brambleworks.pitchdesk.mvcs.specialEvent.service.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.service.impl;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.impl;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Squad;
using mvcs.academy.service.api;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Orvex.VELL.Services.Auth;
using Orvex.VELL.Services.Draft;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.Utilities;
using Vell.Auth.Controller;
using Vell.Auth.Service;
using VELL.Services.Club;
using VELL.Services.Connectivity;
using VELL.Services.FieldPlayer;
using VELL.Services.Tutorial;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Binds the connection layer and the services that talk to the game server.</summary>
public sealed class BaseContextServiceInstaller : IServiceInstaller
{
    public void InstallServices(IInjectionBinder injectionBinder)
    {
        BindServices(injectionBinder.Shared);
    }

    private static void BindServices(IBindingTable shared)
    {
        shared.BindSingleton<ITutorialServiceFactory, TutorialServiceFactory>();
        shared.BindSingleton<IDescriptorRepository<Desc>, DescriptorRepository<Desc>>();
        shared.BindSingleton<IDescriptorRepository<FieldPlayerDesc>, DescriptorRepository<FieldPlayerDesc>>();
        shared.BindSingleton<IWebsocket, Websocket>();
        shared.BindValue<IInternetReachabilityProvider>(InternetReachabilityProvider.Instance);
        shared.BindSingleton<IAuthenticationService, AuthService>().Also<IAuthStateProvider>();
        shared.BindSingleton<IGateway, Gateway>();
        shared.BindSingleton<IConnectionService, ConnectionService>();
        shared.BindSingleton<IConversionService, ConversionService>();
        shared.BindSingleton<IPaymentClientService, PaymentClientService>();
        shared.BindSingleton<IDeckService, DeckServiceWrapper>();
        shared.BindSingleton<IDraftService, DraftService>();
        shared.BindSingleton<IGameCenterAuth, AuthGameCenter>();
        shared.BindSingleton<IGooglePlayAuth, AuthGoogle>();
        shared.BindSingleton<LogReporter>();
        shared.BindSingleton<IModelUpdatePublisherProvider, ModelUpdatePublisherProvider>();
        shared.BindSingleton<IChannelEventPublisherProvider, ChannelMessagePublisherProvider>();
        shared.BindSingleton<IPlayerService, PlayerService>();
        shared.BindSingleton<IMetadataService, MetadataService>();
        shared.BindValue<ITimeZoneProvider>(IOSTimeZoneGetter.Instance);
        shared.BindSingleton<IClubService, ClubService>();
        shared.BindSingleton<IBackendService, MockBackendService>();
        shared.BindSingleton<IFieldPlayerService, FieldPlayerServiceWrapper>();
        shared.BindSingleton<IBuildingService, BuildingServiceWrapper>();
        shared.BindSingleton<IBudgetService, BudgetServiceWrapper>();
        shared.BindSingleton<ITimeService, TimeService>();
        shared.BindSingleton<ILineupService, LineupService>();
        shared.BindSingleton<IPaymentBackendService, PaymentBackendService>();
        shared.BindSingleton<ITrackingService, TrackingService>();
        shared.BindSingleton<ILeaderBoardService, LeaderBoardService>();
        shared.BindSingleton<ITutorialService, TutorialService>();
        shared.BindTransient<ILocalizationService, LocalizationService>();
        shared.BindSingleton<IAppRatingService, RatingService>();
        shared.BindSingleton<IInventoryService, InventoryServiceWrapper>();
        shared.BindSingleton<IMatchService, MatchServiceWrapper>();
        shared.BindSingleton<ICompetitionService, CompetitionServiceWrapper>();
        shared.BindSingleton<ITransferMarketService, TransferMarkerServiceWrapper>();
        shared.BindSingleton<INegotiationService, NegotiationServiceWrapper>();
        shared.BindSingleton<IAssistantOfferService, AssistantOfferService>();
        shared.BindSingleton<INotificationService, NotificationService>();
        shared.BindSingleton<ILocalNotificationService, DeviceLocalNotificationService>();
        shared.BindSingleton<ISquadDynamicService, SquadDynamicService>();
        shared.BindSingleton<ISeasonPassService, MockSeasonPassService>();
        shared.BindSingleton<IClubStatisticService, ClubStatisticService>();
        shared.BindSingleton<ISeasonSummaryService, SeasonSummaryService>();
        shared.BindSingleton<ILocalStorageService, ConnectionBasedLocalStorageService>();
        shared.BindSingleton<IRewardService, RewardServiceWrapper>();
        shared.BindSingleton<IAcademyService, AcademyService>();
        shared.BindSingleton<ISpecialEventService, SpecialEventService>();
    }
}
