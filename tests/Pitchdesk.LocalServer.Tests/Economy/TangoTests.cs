/*
 * Checks that a transfer's discount is settled when the talks open, not when they are signed. Two
 * talks are opened on either side of the campaign's start and both are signed after it; Sign then
 * reads the booked fee from the audit. The server is built with the preceding campaign, so the
 * clock has to be moved forward to reach the tango.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.Transfer;
using CampaignType = Generated.Tallis.Modules.Specials.CampaignType;
using ClientRequestType = Generated.Tallis.Modules.Negotiation.ClientRequestType;
using TransferRequest = Generated.Tallis.Modules.Transfer.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

// The rotation puts the tango in the week after the bonanza.
public sealed class TangoTests() : NegotiatingTest(new TestServer(campaign: CampaignType.BuildingBonanza))
{
    private static readonly DateTimeOffset TangoStart = new(2030, 3, 11, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Talks_opened_during_the_tango_pay_the_discounted_fee_and_those_opened_before_the_full_one()
    {
        Server.AdvanceTo(TangoStart.AddHours(-1));
        var before = OpenTalks();
        Server.AdvanceTo(TangoStart.AddMinutes(30));
        var during = OpenTalks();

        Assert.Equal((0f, 0.2f), (Talks(before).Discount, Talks(during).Discount));
        // Arguments are evaluated from left to right, so the value is read from the talks before
        // Sign closes the deal.
        Assert.Equal(Talks(before).TransferValue, Sign(before));
        // The cast drops any fraction of the discounted fee. A value of 1,000,000 gives 1,000,000
        // - 200,000 = 800,000.
        Assert.Equal((long)(Talks(during).TransferValue - (0.2f * Talks(during).TransferValue)), Sign(during));
    }

    /// <summary>
    /// Stops once the fee is offered, in the state from which AgreeToClaim accepts it and goes on.
    /// </summary>
    private string OpenTalks()
    {
        var offer = Client.Send<GetTransferMarketResponse>(
            ModuleType.Transfer, TransferRequest.GetTransferMarket, new GetTransferMarketRequest { CountryCode = "GB" }).TransferMarket.List[^1];
        var id = Start(ClientRequestType.StartTransfer, new StartTransferRequest { FieldPlayerId = offer.FieldPlayer.Id });
        Negotiate(ClientRequestType.ReleaseFee, new ReleaseFeeRequest { NegotiationId = id, Currency1 = offer.ClaimedValue });
        return id;
    }

    /// <summary>Signs, and gives the fee that was booked.</summary>
    private long Sign(string id)
    {
        Negotiate(ClientRequestType.Sign, AgreeToClaim(id));
        // The audit runs newest first, so this is the transfer just signed, provided no other is
        // booked in between. The delta is negative for money spent, hence the sign.
        return -Audit.First(entry => entry.TransactionType == TransactionType.Transfer).Delta;
    }
}
