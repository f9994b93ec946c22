/*
 * Tests which news and special events reach the player, and how often. The constructor binds
 * models and ties each of four private signals to one command, so a test fills a model, dispatches
 * a signal and reads what the recording lists caught. Stored preferences are the memory between
 * dispatches: they hold the times that the commands compare with to avoid showing something twice.
 * The remaining tests call static selection methods directly with a chosen time, and need none of
 * that wiring.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.impl;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.config;
using com.brambleworks.pitchdesk.mvcs.ingameNews.controller;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.impl;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.controller;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.impl;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Content;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Features;

public sealed class IngameNewsTests : FeatureTest
{
    /// <summary>
    /// Filled by listeners in the order of dispatch. The test framework makes a new instance for
    /// each test, so they start empty.
    /// </summary>
    private readonly List<IOverlayParameter> _opened = [];
    private readonly List<int> _unread = [];
    private readonly List<List<IngameNewsVO>> _updates = [];

    /// <summary>
    /// IIngameNewsService is not bound here. The test that dispatches InitContextSignal has to bind
    /// one first.
    /// </summary>
    public IngameNewsTests()
    {
        Binder.BindSingleton<IModel<IngameNewsVO>, BaseModel<IngameNewsVO>>();
        Binder.BindSingleton<IngameNewsUpdatedSignal>();
        Binder.BindSingleton<IngameNewsUnreadCountChangedSignal>();
        Binder.BindSingleton<LoadAssetBundleSignal>();
        Binder.BindSingleton<OpenOverlaySignal>();
        Binder.BindSingleton<IAssetReferenceLocalizationModel, AssetReferenceLocalizationModel>();
        Binder.BindSingleton<IAssetBundleLookup, AssetBundleLookup>();
        Binder.BindSingleton<ITutorialModel, TutorialModel>();
        Binder.BindSingleton<IModel<TutorialSequenceVO>, BaseModel<TutorialSequenceVO>>();
        Binder.BindSingleton<ITutorialValidator, TutorialValidator>();
        Binder.BindSingleton<ITutorialChoiceModel, TutorialChoiceModel>();
        Binder.BindSingleton<IClubModel, ClubModel>();
        Binder.BindSingleton<ILeagueModel, LeagueModel>();
        Binder.BindSingleton<ISpecialEventModel, SpecialEventModel>();
        Binder.BindSingleton<ICompetitionStatisticsModel, CompetitionStatisticsModel>();
        Commands.Bind<InitContextSignal>().To<LoadIngameNewsCommand>();
        Commands.Bind<OpenNewsSignal>().To<ShowNewInGameNewsOverlayCommand>();
        Commands.Bind<OpenEventNewsSignal>().To<ShowSpecialEventAsIngameNewsCommand>();
        Commands.Bind<OpenEventSignal>().To<ShowSpecialEventOverlayCommand>();
        Binder.Get<OpenOverlaySignal>().AddListener(_opened.Add);
        Binder.Get<IngameNewsUnreadCountChangedSignal>().AddListener(_unread.Add);
        Binder.Get<IngameNewsUpdatedSignal>().AddListener(_updates.Add);
    }

    [Fact]
    public void The_first_load_counts_everything_as_seen_and_later_loads_only_what_is_newer()
    {
        Binder.BindSingleton<IIngameNewsService, MockIngameNewsService>();
        Binder.Get<InitContextSignal>().Dispatch();

        // With no time stored there is nothing to compare with, so the whole first load counts as
        // seen and its newest time, 1, is stored.
        Assert.Equal([0], _unread);
        Assert.Equal("1", Preferences.GetString(IngameNewsPreferences.LastInGameNewsSeen));

        // A reconnect announces the model's news again and says nothing of the count.
        Binder.Get<InitContextSignal>().Dispatch();
        Assert.Equal(2, _updates.Count);
        Assert.Equal([0], _unread);

        // The stored time is still 1, and only strictly newer articles count: 2 and 3, but not 1.
        Assert.Equal(2, LoadIngameNewsCommand.GetUnreadCount([News(1), News(2), News(3)]));
        // A value that cannot be read is treated like a first load: the count is 0 and the newest
        // time, 5, replaces it.
        Preferences.SetString(IngameNewsPreferences.LastInGameNewsSeen, "not a time");
        Assert.Equal(0, LoadIngameNewsCommand.GetUnreadCount([News(1), News(5)]));
        Assert.Equal("5", Preferences.GetString(IngameNewsPreferences.LastInGameNewsSeen));
    }

    [Fact]
    public void The_newest_pop_up_article_opens_once_in_the_frame_that_its_style_asks_for()
    {
        var now = GameTimer.Now;
        var model = Binder.Get<IModel<IngameNewsVO>>();
        // Only article 10 can win. 20 is newer but expires exactly now, which already counts as
        // expired, 30 is no pop-up, and 5 is older.
        model.Add([
            News(10, overlay: true, style: "newspaper"),
            News(20, overlay: true, expires: now),
            News(5, overlay: true),
            News(30)]);

        Binder.Get<OpenNewsSignal>().Dispatch();
        // The second dispatch must open nothing: 10 has been shown, and the older 5 does not move
        // up in its place.
        Binder.Get<OpenNewsSignal>().Dispatch();

        var opened = Assert.IsType<NewspaperOverlayParameter>(Assert.Single(_opened));
        Assert.Equal(10, opened.OverlayDataVO!.creationTimeStamp);

        // Expiring just after now is the other side of the boundary that article 20 sits on, so
        // this one opens. Without a style it gets the ordinary frame.
        model.Add(News(40, overlay: true, expires: now + 1));
        Binder.Get<OpenNewsSignal>().Dispatch();
        Assert.IsType<InGameNewsOverlayParameter>(_opened[^1]);
    }

    /// <summary>
    /// The two values fail differently. "rubbish" is no number and counts as nothing stored, so the
    /// article opens. The second is all digits but larger than a long can hold, so this dispatch
    /// opens nothing and a warning is logged.
    /// </summary>
    [Theory]
    [InlineData("rubbish", 1)]
    [InlineData("99999999999999999999", 0)]
    public void A_damaged_stored_time_never_blocks_the_news_for_good(string stored, int opened)
    {
        Binder.Get<IModel<IngameNewsVO>>().Add(News(10, overlay: true));
        Preferences.SetString(IngameNewsPreferences.LastInGameNews, stored);

        Binder.Get<OpenNewsSignal>().Dispatch();

        Assert.Equal(opened, _opened.Count);
        // Checks both directions: the warning is there when nothing opened, and absent when the
        // article did.
        Assert.Equal(opened == 0, TakeLogged(LogLevel.Warning).Any(entry => entry.Message.Contains("outside the range", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_special_event_is_news_once_and_only_for_a_club_that_has_played_a_league()
    {
        VellLocalization.AddLanguage("En", new Dictionary<string, string> { ["seasonal_event_transfer_tango_header"] = "Frenzy" });
        var events = Binder.Get<ISpecialEventModel>();
        var now = GameTimer.Now;
        // The event is announced, started and not yet over, so its times give no reason to hold it
        // back.
        events.Add(new SpecialEventVO { type = SpecialEventType.TransferTango, announcementTime = now - 2_000, startTime = now - 1_000, endTime = now + 1_000, showAsIngameNews = true });

        // No league statistics exist yet, so nothing opens. The refusal must not mark the event as
        // shown, or the next dispatch could not open it.
        Binder.Get<OpenEventNewsSignal>().Dispatch();
        Assert.Empty(_opened);

        Binder.Get<ICompetitionStatisticsModel>().Statistics = new CompetitionStatisticsVO { Leagues = [new StatisticServerModel.Types.League()] };
        Binder.Get<OpenEventNewsSignal>().Dispatch();
        Binder.Get<OpenEventNewsSignal>().Dispatch();

        var shown = Assert.IsType<InGameNewsOverlayParameter>(Assert.Single(_opened));
        Assert.Equal("Frenzy", shown.OverlayDataVO!.header.GetTranslation());
        // The start time is what gets remembered, not the announcement a second earlier.
        Assert.Equal($"{now - 1_000}", Preferences.GetString(IngameNewsPreferences.LastSeasonalEvent));
    }

    [Fact]
    public void An_events_own_pop_up_opens_by_itself_once_for_the_earliest_that_is_not_news()
    {
        var now = GameTimer.Now;
        // All events made here share one end time and one look, so only type, start and the news
        // flag can decide between them.
        SpecialEventVO Event(SpecialEventType type, long start, bool news = false) => new()
        {
            type = type,
            startTime = start,
            endTime = now + 1_000,
            showAsIngameNews = news,
            unlocalizedAsset = new UnlocalizedAssetReferenceVO { resourceName = "look" },
        };
        var events = Binder.Get<ISpecialEventModel>();
        // BuildingBonanza is added second but started earlier, so the order of adding must not
        // matter.
        events.Add([Event(SpecialEventType.PositionBoost, now - 500), Event(SpecialEventType.BuildingBonanza, now - 900)]);

        Binder.Get<OpenEventSignal>().Dispatch();
        // PositionBoost has not been shown, yet it does not open now: the earliest event is still
        // BuildingBonanza, and that has had its turn.
        Binder.Get<OpenEventSignal>().Dispatch();
        Assert.Equal(SpecialEventType.BuildingBonanza, Assert.IsType<SpecialEventOverlayParameter>(Assert.Single(_opened)).OverlayDataVO!.type);

        // A later event opens in its turn, unless the news presents it.
        events.Clean();
        events.Add(Event(SpecialEventType.TransferTango, now - 100, news: true));
        Binder.Get<OpenEventSignal>().Dispatch();
        // PositionBoost stays closed while TransferTango is in the model. The earlier event is
        // left to the news, and the turn does not pass to the next one. It opens below, once
        // TransferTango is gone.
        events.Add(Event(SpecialEventType.PositionBoost, now - 50));
        Binder.Get<OpenEventSignal>().Dispatch();
        Assert.Single(_opened);
        events.Clean();
        events.Add(Event(SpecialEventType.PositionBoost, now - 50));
        Binder.Get<OpenEventSignal>().Dispatch();
        Assert.Equal(2, _opened.Count);
    }

    [Fact]
    public void An_event_that_the_news_presents_is_an_article_from_its_announcement_on()
    {
        VellLocalization.AddLanguage("En", new Dictionary<string, string> { ["seasonal_event_boost_festival_header"] = "Festival" });
        // The start is 10 after the announcement, which lets the test tell which of the two times
        // an article carries.
        SpecialEventVO Event(SpecialEventType type, long announced, bool news = true) =>
            new() { type = type, announcementTime = announced, startTime = announced + 10, showAsIngameNews = news };
        SpecialEventVO[] events =
            [Event(SpecialEventType.BoostFestival, 100), Event(SpecialEventType.SkillDrainer, 300), Event(SpecialEventType.Buyout, 100, news: false)];

        // At 200 only BoostFestival qualifies: SkillDrainer is announced at 300, and Buyout is not
        // flagged as news.
        var article = Assert.Single(BundledIngameNewsService.Announced(events, now: 200));

        // The article is dated 100, the announcement, and not 110, the start. It is listed without
        // popping up.
        Assert.Equal(("Festival", 100, false), (article.header.GetTranslation(), article.creationTimeStamp, article.showAsOverlay));
        Assert.True(ObjectId.IsValid(article.id));
        // At exactly 300 SkillDrainer counts as announced, and the two articles need different
        // ids.
        Assert.Equal(2, BundledIngameNewsService.Announced(events, now: 300).Select(news => news.id).Distinct().Count());
    }

    [Fact]
    public void Bundled_articles_appear_at_their_hour_after_sign_up_keyed_by_language_code()
    {
        const long signedUp = 1_000_000_000_000;
        Assert.NotEmpty(NewsArticles.Articles);
        // Rules for anyone adding an article: its id must be unique, and header and body must both
        // exist in the default language.
        Assert.Equal(NewsArticles.Articles.Count, NewsArticles.Articles.Select(article => article.Id).Distinct().Count());
        Assert.All(NewsArticles.Articles, article => Assert.True(article.Header.ContainsKey(VellLocalization.DefaultLanguage) && article.Body.ContainsKey(VellLocalization.DefaultLanguage)));

        // The arguments are the articles, the sign-up time and the current time, so this asks what
        // is visible at the very moment of sign-up.
        var firstDay = BundledIngameNewsService.Published(NewsArticles.Articles, signedUp, signedUp);
        // Eight days are allowed, by which time every bundled article must be out.
        var aWeekOn = BundledIngameNewsService.Published(NewsArticles.Articles, signedUp, signedUp + (8 * TimeSpan.MillisecondsPerDay));

        // At least two articles must greet a new player, and at least one must be held back for
        // later.
        Assert.InRange(firstDay.Count, 2, NewsArticles.Articles.Count - 1);
        Assert.Equal(NewsArticles.Articles.Count, aWeekOn.Count);
        Assert.All(firstDay, news => Assert.True(news.creationTimeStamp <= signedUp));
        Assert.Contains(aWeekOn, news => news is { showAsOverlay: true, expireTimeStamp: not null });
    }

    [Fact]
    public void The_home_tile_shows_the_first_running_event_that_is_not_news_and_has_a_look()
    {
        var look = new UnlocalizedAssetReferenceVO { resourceName = "look" };
        SpecialEventVO Event(SpecialEventType type, long start, bool news = false, bool hasLook = true) =>
            new() { type = type, startTime = start, showAsIngameNews = news, unlocalizedAsset = hasLook ? look : null };
        // This one starts first of all and must still be passed over, as must the next, which has
        // no look.
        var asNews = Event(SpecialEventType.Buyout, 1, news: true);
        var plain = Event(SpecialEventType.BoostFestival, 2, hasLook: false);
        var second = Event(SpecialEventType.TransferTango, 3);
        var third = Event(SpecialEventType.SkillDrainer, 3);

        // Two that start together keep their order.
        Assert.Same(third, SpecialEventHomeNotificationMediator.Choose([third, asNews, plain, second], mockDataMode: false));
        // Second and third both start at 3, so swapping them in the list swaps the winner.
        Assert.Same(second, SpecialEventHomeNotificationMediator.Choose([asNews, second, third], mockDataMode: false));
        Assert.Null(SpecialEventHomeNotificationMediator.Choose([asNews, plain], mockDataMode: false));
        // The same event that was chosen above is withheld in mock data mode.
        Assert.Null(SpecialEventHomeNotificationMediator.Choose([second], mockDataMode: true));
    }

    /// <summary>
    /// One number serves as id and both times, so a higher number is a newer article, and using one
    /// twice would repeat the id.
    /// </summary>
    private static IngameNewsVO News(long created, bool overlay = false, string? style = null, long? expires = null) => new()
    {
        id = $"news{created}",
        updateTimeStamp = created,
        creationTimeStamp = created,
        showAsOverlay = overlay,
        style = style,
        expireTimeStamp = expires,
        header = new() { ["En"] = $"Headline {created}" },
    };

    /// <summary>
    /// Each command has a signal type of its own, so a dispatch runs that command and none of the
    /// others.
    /// </summary>
    private sealed class InitContextSignal : Signal;

    private sealed class OpenNewsSignal : Signal;

    private sealed class OpenEventNewsSignal : Signal;

    private sealed class OpenEventSignal : Signal;
}
