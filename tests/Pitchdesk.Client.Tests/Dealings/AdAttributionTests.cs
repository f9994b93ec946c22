using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.impl;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.vo;
using Generated.Tallis.Modules.Currency;

namespace Pitchdesk.Client.Tests.Dealings;

public class AdAttributionTests
{
    private readonly List<string> _events = [];
    private readonly InAppAdAttributionModel _model;

    public AdAttributionTests()
    {
        var signal = new TrackDesignEventSignal();
        signal.AddListener((name, pairs) => _events.Add($"{name} {string.Join(",", pairs.Select(pair => pair.Value))}"));
        _model = new InAppAdAttributionModel { TrackDesignEventSignal = signal };
    }

    // A letter's shop button says "shown" once for the game's life; a home advert each time it is shown.
    [Theory]
    [InlineData(IngameAdType.letterShopButton, 1)]
    [InlineData(IngameAdType.homeContextCurrency1Ad, 2)]
    public void AnAdvertShownTwiceReportsAsOftenAsItsKindAllows(IngameAdType type, int reports)
    {
        _model.SetInAppAdData(type, CurrencyType.Coins);
        _model.TrackAdShown();
        _model.TrackAdShown();

        Assert.Equal(Enumerable.Repeat($"shown {type},Coins", reports), _events);
    }

    // The advert that led to the shop is credited with the click and the purchase, and with nothing after it.
    [Fact]
    public void APurchaseEndsTheAdvertsCredit()
    {
        _model.SetInAppAdData(IngameAdType.homeContextCurrency1Ad, CurrencyType.Budget);
        _model.TrackShopButtonClicked();
        _model.TrackShopOpened(CurrencyType.Budget);
        _model.TrackShopPurchaseExecuted();
        _model.TrackShopButtonClicked();
        _model.TrackShopPurchaseExecuted();

        Assert.Equal(
            ["clicked homeContextCurrency1Ad,Budget", "inAppAds:shopOpened Budget", "purchased homeContextCurrency1Ad,Budget"],
            _events);
    }

    [Fact]
    public void AShopOpenedWithoutAnAdvertCreditsNone()
    {
        _model.TrackShopButtonClicked();
        _model.TrackShopPurchaseExecuted();

        Assert.Empty(_events);
    }
}
