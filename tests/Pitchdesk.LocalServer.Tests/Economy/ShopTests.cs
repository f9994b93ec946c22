/*
 * Covers the shop: purchases with a store token, exchanges of coins for budget, and the record of
 * when a product was first seen. Refusals are checked by their code, and balances and models are
 * read afterwards to show that a refused or repeated request changed nothing. The totals start
 * from 500 coins and a budget of 10,000,000.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Iap;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer.Tests;

public sealed class ShopTests : EconomyTest
{
    [Fact]
    public void AStoreTokenIsGoodForOnePurchase()
    {
        const ClientRequestType buy = ClientRequestType.BuyGoogleProduct;
        var request = new BuyGoogleProductRequest { PurchaseToken = "token", Data = new() { ProductId = "small_coins" } };

        Client.Send(ModuleType.Iap, buy, request);
        Restart();

        // The code depends on who repeats the token: the buyer gets TooManyInstances, another
        // account PurchaseUserMismatch. The coins rise once, from 500 to 1000.
        Assert.Equal(GameCode.TooManyInstances, Client.Refused(ModuleType.Iap, buy, request));
        Assert.Equal(GameCode.PurchaseUserMismatch, Server.NewAccount().Refused(ModuleType.Iap, buy, request));
        Assert.Equal(1000, Coins);
        var history = Client.Model<HistoryServerModel>(ModuleType.Iap, ModelType.History);
        Assert.Equal("small_coins", Assert.Single(history.Transactions).Data.ProductId);
    }

    [Theory]
    [InlineData("medium_budget", GameCode.MissingCurrency2)]
    [InlineData("big_coins", GameCode.ArgumentError)]
    [InlineData("nothing", GameCode.NotFound)]
    public void CoinsBuyOnlyWhatTheyCover(string refusedProduct, GameCode code)
    {
        const ClientRequestType buy = ClientRequestType.BuyInGameCurrencyProduct;

        // This exchange succeeds and leaves 500 - 250 = 250 coins, too few for medium_budget. The
        // other two products are refused for reasons other than the price, hence their different
        // codes.
        Client.Send(ModuleType.Iap, buy, new BuyInGameCurrencyRequest { ProductId = "small_budget" });

        Assert.Equal(code, Client.Refused(ModuleType.Iap, buy, new BuyInGameCurrencyRequest { ProductId = refusedProduct }));
        // Read after the refusal, so the totals hold only the first exchange: 1,000,000 more
        // budget for 250 coins.
        Assert.Equal((11_000_000, 250), (Budget, Coins));
    }

    [Fact]
    public void AProductIsFirstSeenOnce()
    {
        var products = Client.Send<ListProductsResult>(ModuleType.Iap, ClientRequestType.ListProducts, new ListProductsRequest());
        var request = new ProductSeenRequest { ProductId = products.Products.Single(product => product.Id == "big_budget").Id };

        var first = Client.Send<ProductSeenResult>(ModuleType.Iap, ClientRequestType.ProductSeen, request);
        Server.Advance(TimeSpan.FromMinutes(1));

        // Generated messages compare by value, so a first-seen time moved by the minute that
        // passed would fail here.
        Assert.Equal(first, Client.Send<ProductSeenResult>(ModuleType.Iap, ClientRequestType.ProductSeen, request));
        var model = Client.Model<InteractionsServerModel>(ModuleType.Iap, ModelType.Interactions);
        Assert.Equal(first.DtFirstSeen, Assert.Single(model.Interactions).FirstSeen);
    }
}
