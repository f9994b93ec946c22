/*
 * Exercises buildings through client requests: timed upgrades, major steps, paying coins to finish
 * early, new buildings and the collecting of produced items. The usual path is to send a request,
 * move the server's clock to the site's DtEnd, and read the city model again. One test works on
 * the ladder rules alone and sends no requests.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Building;
using GameCode = Generated.Tallis.Errors.Code;
using Instance = Generated.Tallis.Modules.Building.CityServerModel.Types.Instance;

namespace Pitchdesk.LocalServer.Tests;

public sealed class CityTests : EconomyTest
{
    private const ClientRequestType Upgrade = ClientRequestType.UpgradeBuilding;
    private const ClientRequestType Finish = ClientRequestType.FinishUpgrade;

    private IList<Instance> Instances => Client.Model<CityServerModel>(ModuleType.Building, ModelType.City).Instances;

    private Instance Stadium => Instances.Single(instance => instance.Building.Type == BuildingType.Matches);

    /// <summary>
    /// The price is taken at the start, but the name stays matches_1_0 until DtEnd. Meanwhile
    /// another building cannot be upgraded either, since the limit is shared between them.
    /// </summary>
    [Fact]
    public void AnUpgradeKeepsTheOldLevelUntilItsTimeIsUp()
    {
        Client.Send(ModuleType.Building, Upgrade, new UpgradeBuildingRequest { Building = BuildingType.Matches });
        var second = new UpgradeBuildingRequest { Building = BuildingType.Academy };
        Assert.Equal(GameCode.TooManyInstances, Client.Refused(ModuleType.Building, Upgrade, second));
        Assert.Equal(("matches_1_0", 9_400_000), (Stadium.Building.Name, Budget));

        Server.AdvanceTo(Stadium.DtEnd.ToMoment());

        Assert.Equal("matches_1_1", Stadium.Building.Name);
        Assert.Null(Stadium.DtEnd);
    }

    [Fact]
    public void AMajorStepIsBuiltWithinItsRequestAndTakesItsParts()
    {
        var request = new UpgradeBuildingRequest { Building = BuildingType.Matches };
        // Three timed steps lead from matches_1_0 to matches_1_3, and each has to end before the
        // next may begin.
        for (var minor = 1; minor <= 3; minor++)
        {
            Client.Send(ModuleType.Building, Upgrade, request);
            Server.AdvanceTo(Stadium.DtEnd.ToMoment());
        }

        // The fourth step is the major one: without moving the clock, the stadium is already
        // matches_2_0, has no end time, and the bricks are used up.
        Client.Send(ModuleType.Building, Upgrade, request);

        Assert.Equal(("matches_2_0", null, 0), (Stadium.Building.Name, Stadium.DtEnd, Count("building_part_bricks")));
    }

    [Fact]
    public void FinishingAtOnceCostsTheShareOfTheTimeLeft()
    {
        Client.Send(ModuleType.Building, Upgrade, new UpgradeBuildingRequest { Building = BuildingType.Matches });
        Server.Advance((Stadium.DtEnd.ToMoment() - Server.Clock.Now) / 2);
        FinishUpgradeRequest For(long coins) => new() { Building = BuildingType.Matches, AcceptedPrice = Price.Coins(coins) };

        // At half time the price is 13 coins, so accepting 5 is refused while accepting 25 passes
        // and still costs 13.
        Assert.Equal(GameCode.PriceMismatch, Client.Refused(ModuleType.Building, Finish, For(5)));
        Client.Send(ModuleType.Building, Finish, For(25));
        // Repeating the request is accepted but neither charges again nor adds a level. The ten
        // minutes that follow would reveal an upgrade still running.
        Client.Send(ModuleType.Building, Finish, For(25));
        Server.Advance(TimeSpan.FromMinutes(10));

        Assert.Equal(("matches_1_1", 500 - 13), (Stadium.Building.Name, Coins));
    }

    [Fact]
    public void TheRulesLetEveryLadderBeClimbedToItsTopButNoneRunAhead()
    {
        // Maps each building type to the step its ladder starts on, taking major level 1 where the
        // ladder names none.
        var steps =
            BuildingRules.Current.Ladders.ToDictionary(ladder => ladder.Type, ladder => BuildingLadders.StepOf(ladder.StartMajor ?? 1));
        // Raises one ladder until it has no next step or the other buildings hold it back. The
        // list of current buildings is built anew for each step, because the last step may have
        // changed what is unlocked.
        void Climb(BuildingType type)
        {
            while (BuildingLadders.Find(type, steps[type] + 1) is { } next
                && BuildingLadders.IsUnlocked(next, [.. steps.Select(site => BuildingLadders.Find(site.Key, site.Value)!)]))
            {
                steps[type]++;
            }
        }

        // The order matters: the stadium stops at step 4 with the others still at their start, and
        // the headquarters then gets to step 7 with the stadium at 4.
        Climb(BuildingType.Matches);
        Climb(BuildingType.Headquarter);
        Assert.Equal((4, 7), (steps[BuildingType.Matches], steps[BuildingType.Headquarter]));

        // One ladder's climb can unlock another's next step, so the rounds are repeated; a ladder
        // still blocked after 20 of them fails the check below, which wants no upgrades left.
        for (var round = 0; round < 20; round++)
        {
            steps.Keys.ToList().ForEach(Climb);
        }

        Assert.All(steps, site => Assert.Empty(BuildingLadders.Find(site.Key, site.Value)!.Upgrades));
    }

    /// <summary>
    /// The second request for the same building is refused, so the club ends with six buildings and
    /// has paid a single time.
    /// </summary>
    [Fact]
    public void AMissingBuildingCanBeBuiltOnce()
    {
        var request = new CreateBuildingRequest { Building = BuildingType.Medical };

        Client.Send(ModuleType.Building, ClientRequestType.CreateBuilding, request);

        Assert.Equal(GameCode.TooManyInstances, Client.Refused(ModuleType.Building, ClientRequestType.CreateBuilding, request));
        Assert.Equal((6, 9_500_000), (Instances.Count, Budget));
    }

    [Fact]
    public void StaffAddToAProductionThatIsCollectedOnceWhenReady()
    {
        const ClientRequestType collect = ClientRequestType.CollectProducedItems;
        var request = new CollectProducedItemsRequest { Building = BuildingType.Development };
        Client.Send(ModuleType.Building, ClientRequestType.ConsumeItem, new ConsumeBuildingItemRequest { ItemId = "staff_coach" });
        Assert.Equal(GameCode.NotAvailableAtThisTime, Client.Refused(ModuleType.Building, collect, request));

        // The eight hours pass while the server is down, so production has to be worked out from
        // stored times and not from a process that kept running.
        Restart(TimeSpan.FromHours(8));
        Client.Send(ModuleType.Building, collect, request);

        Assert.Equal(GameCode.NotAvailableAtThisTime, Client.Refused(ModuleType.Building, collect, request));
        Assert.Equal(0, Count("staff_coach"));
        // The yield may be 2 or 3, so the test accepts both; the staff item is used up in either
        // case.
        Assert.InRange(Count("training_dummies"), 2, 3);
    }
}
