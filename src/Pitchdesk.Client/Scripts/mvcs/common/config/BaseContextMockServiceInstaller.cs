/*
 * Fills the binder with services for a client that runs without a server. InstallServices is the
 * entry point: it binds the conversion service on the binder itself and passes the shared table to
 * BindServices for all the rest. Many entries are mocks, but some are the ordinary services or
 * wrappers, which then work on top of the mocked ones. Code that asks for an interface does not
 * see which kind it gets.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.api;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.impl.mock;
using com.brambleworks.pitchdesk.mvcs.budget.service;
using com.brambleworks.pitchdesk.mvcs.budget.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.service.impl;
using com.brambleworks.pitchdesk.mvcs.building.service;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.building.service.impl;
using com.brambleworks.pitchdesk.mvcs.club.service.impl;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.clubStatistic.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.competition.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.impl.mock;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.service.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.lineup.service.impl;
using com.brambleworks.pitchdesk.mvcs.localization.service.api;
using com.brambleworks.pitchdesk.mvcs.localization.service.impl;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.mvcs.match.service.impl;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.impl;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.notification.service.impl.mock;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.mvcs.player.service.impl;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.impl;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.impl;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.service.impl;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.impl;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Network;
using Tarn.Core.Utilities;
using VELL.Services.Club;
using VELL.Services.FieldPlayer;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>
/// The services that answer from memory and compiled-in data, for running the client without a server. It binds
/// no connection, gateway, deck or tutorial factory, so it cannot carry a whole session; start-up never installs it.
/// </summary>
public sealed class BaseContextMockServiceInstaller : IServiceInstaller
{
    /// <summary>
    /// The binder is used at two levels here: the first line binds on the binder itself, the second
    /// goes through its shared table.
    /// </summary>
    public void InstallServices(IInjectionBinder injectionBinder)
    {
        injectionBinder.BindSingleton<IConversionService, ConversionService>();
        BindServices(injectionBinder.Shared);
    }

    /// <summary>
    /// Takes only the shared table, so nothing bound in here can end up on the binder itself by
    /// mistake.
    /// </summary>
    private static void BindServices(IBindingTable shared)
    {
        shared.BindSingleton<IPlayerService, MockPlayerService>();
        // An existing instance is bound as a value, so the binder does not create one. It is not a
        // mock.
        shared.BindValue<ITimeZoneProvider>(IOSTimeZoneGetter.Instance);
        shared.BindSingleton<IPaymentClientService, MockPaymentClientService>();
        shared.BindSingleton<IAuthenticationService, MockAuthenticationService>();
        // The same mock class answers for the backend and, on the next line, for the connection.
        // These are two bindings and not one with Also, so do not count on both interfaces leading
        // to the same object.
        shared.BindSingleton<IBackendService, MockBackendService>();
        shared.BindSingleton<IConnectionService, MockBackendService>();
        shared.BindSingleton<IFieldPlayerService, MockFieldPlayerService>();
        shared.BindSingleton<IClubService, MockClubService>();
        shared.BindSingleton<IBuildingService, MockBuildingService>();
        shared.BindSingleton<IBudgetService, MockBudgetService>();
        // Time comes from a mock as well, so code that asks ITimeService for the time does not get
        // it from a server.
        shared.BindSingleton<ITimeService, MockTimeService>();
        // The ordinary lineup service, not a mock.
        shared.BindSingleton<ILineupService, LineupService>();
        shared.BindSingleton<IPaymentBackendService, MockPaymentBackendService>();
        // The wrapper takes the inner service as a type argument. Here that is the mock, so
        // callers pass through the same wrapper code with mocked answers behind it.
        shared.BindSingleton<ILeaderBoardService, LeaderBoardServiceWrapper<MockLeaderBoardService>>();
        shared.BindSingleton<ITutorialService, MockTutorialService>();
        shared.BindSingleton<ILocalizationService, MockLocalizationService>();
        shared.BindSingleton<IAppRatingService, MockAppRatingService>();
        // Inventory, matches and negotiations keep their wrapper classes, and no mock is named for
        // them here. To run one of them on invented data, the binding itself has to change.
        shared.BindSingleton<IInventoryService, InventoryServiceWrapper>();
        shared.BindSingleton<IMatchService, MatchServiceWrapper>();
        shared.BindSingleton<ICompetitionService, MockCompetitionService>();
        shared.BindSingleton<INegotiationService, NegotiationServiceWrapper>();
        shared.BindSingleton<IAssistantOfferService, MockAssistantOfferService>();
        // Notifications have two interfaces, this general one and the local one on the next line,
        // and each has its own mock.
        shared.BindSingleton<INotificationService, MockNotificationService>();
        shared.BindSingleton<ILocalNotificationService, MockLocalNotificationService>();
        shared.BindSingleton<ISquadDynamicService, MockSquadDynamicService>();
        shared.BindSingleton<ISeasonPassService, MockSeasonPassService>();
        // Binds ClubStatisticService and not MockClubStatisticService, so the random figures of
        // that mock do not appear with this installer. Its row times matter to
        // ClubStatisticListMediator, which asks for new rows when one has no time stamp or is 30
        // minutes old.
        shared.BindSingleton<IClubStatisticService, ClubStatisticService>();
        shared.BindSingleton<ISeasonSummaryService, MockSeasonSummaryService>();
        // Storage goes through SimpleStorageService, the last of the entries that are not named as
        // mocks.
        shared.BindSingleton<ILocalStorageService, SimpleStorageService>();
    }
}
