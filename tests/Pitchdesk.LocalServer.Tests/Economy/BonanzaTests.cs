/*
 * Checks what the building campaign does to prices, on a server started with that campaign. One
 * stadium upgrade is bought and finished at the reduced prices, then a second is bought after the
 * campaign's week to show that the full price is back.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using CampaignType = Generated.Tallis.Modules.Specials.CampaignType;
using ClientRequestType = Generated.Tallis.Modules.Building.ClientRequestType;
using GameCode = Generated.Tallis.Errors.Code;
using ModelType = Generated.Tallis.Modules.Building.ModelType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class BonanzaTests() : EconomyTest(new TestServer(campaign: CampaignType.BuildingBonanza))
{
    private static readonly UpgradeBuildingRequest UpgradeStadium = new() { Building = BuildingType.Matches };

    private CityServerModel.Types.Instance Stadium =>
        Client.Model<CityServerModel>(ModuleType.Building, ModelType.City).Instances.Single(site => site.Building.Type == BuildingType.Matches);

    [Fact]
    public void A_bonanza_charges_its_share_of_an_upgrade_and_of_finishing_it_until_it_ends()
    {
        var budget = Budget;
        Client.Send(ModuleType.Building, ClientRequestType.UpgradeBuilding, UpgradeStadium);
        // With the build_factor of 0.7 that CampaignTests reads, a charge of 420,000 stands for a
        // full price of 600,000.
        Assert.Equal((budget - 420_000, TransactionType.BuildingUpgrade), (Budget, Audit[0].TransactionType));

        // Half the time left is worth 13 coins, of which the bonanza asks half, rounded down.
        Server.Advance((Stadium.DtEnd.ToMoment() - Server.Clock.Now) / 2);
        FinishUpgradeRequest For(long coins) => new() { Building = BuildingType.Matches, AcceptedPrice = Price.Coins(coins) };
        Assert.Equal(GameCode.PriceMismatch, Client.Refused(ModuleType.Building, ClientRequestType.FinishUpgrade, For(4)));
        var coins = Coins;
        // The accepted price is an upper limit: 13 passes and only 6 are charged, while the 4
        // above was refused for being less than 6.
        Client.Send(ModuleType.Building, ClientRequestType.FinishUpgrade, For(13));
        Assert.Equal(coins - 6, Coins);

        // The campaign that began on Monday 4 March ends a millisecond before this moment, so the
        // next step costs its whole ladder price.
        Server.AdvanceTo(new DateTimeOffset(2030, 3, 11, 0, 0, 0, TimeSpan.Zero));
        budget = Budget;
        Client.Send(ModuleType.Building, ClientRequestType.UpgradeBuilding, UpgradeStadium);
        Assert.Equal(budget - BuildingLadders.Find(BuildingType.Matches, 2)!.UpgradeCosts.Amount, Budget);
    }
}
