/*
 * Checks that a purchase frame sent twice is carried out once. Send makes one of three purchases
 * and returns the raw answer; the test then repeats the recorded frame after a reconnect and again
 * after a restart, and compares the bytes and the audit. The other test shows the limit of this:
 * the same frame from a new client counts as a new request.
 */
using Generated.Tallis;
using Google.Protobuf;
using Packs = Generated.Tallis.Modules.Inventory;
using Shop = Generated.Tallis.Modules.Iap;

namespace Pitchdesk.LocalServer.Tests;

public sealed class RepeatTests : EconomyTest
{
    /// <summary>
    /// These names must match the cases in Send, where an unknown name falls through to the store
    /// purchase instead of failing.
    /// </summary>
    public static TheoryData<string> Purchases => ["packs for coins", "an exchange of coins", "a store purchase"];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_sent_again_after_a_lost_answer_gets_the_same_answer_and_nothing_more(string purchase)
    {
        var entries = Audit.Count;
        var answer = Send(purchase);
        var frame = Client.LastSent!;
        var granted = Audit.Count;
        // Without a booking by the first purchase, the unchanged count at the end would prove
        // nothing.
        Assert.True(granted > entries);

        Assert.True(Client.Reconnect());
        Assert.Equal(answer, Client.Repeat(frame).Payload);
        Restart();
        Assert.Equal(answer, Client.Repeat(frame).Payload);

        Assert.Equal(granted, Audit.Count);
    }

    [Fact]
    public void A_client_that_starts_anew_may_use_the_same_frame_id_for_a_new_request()
    {
        var packs = SealedPacks.Count;
        Send("packs for coins");
        var frame = Client.LastSent!;

        // Same device and token, but a new TestClient, which is what sets this apart from the
        // reconnect in the test above.
        var restarted = new TestClient(Server) { Device = Client.Device, Token = Client.Token };
        Assert.True(restarted.Reconnect());
        restarted.Repeat(frame);

        // Both frames are carried out, at two packs each: 2 + 2 = 4.
        Assert.Equal(packs + 4, SealedPacks.Count);
    }

    private ByteString Send(string purchase) => purchase switch
    {
        "packs for coins" => Client.Send(
            ModuleType.Inventory,
            Packs.ClientRequestType.BuyPacks,
            new Packs.BuyPacksRequest { Packs = { ["basic_pack"] = 2 } }),
        "an exchange of coins" => Client.Send(
            ModuleType.Iap,
            Shop.ClientRequestType.BuyInGameCurrencyProduct,
            new Shop.BuyInGameCurrencyRequest { ProductId = "small_budget" }),
        _ => Client.Send(
            ModuleType.Iap,
            Shop.ClientRequestType.BuyGoogleProduct,
            new Shop.BuyGoogleProductRequest { PurchaseToken = "paid", Data = new() { ProductId = "small_coins" } }),
    };
}
