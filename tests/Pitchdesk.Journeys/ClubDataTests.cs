/*
 * Checks that the client's models follow the server through a letter's reward, a building upgrade
 * and its instant completion. The test notes the balances first, acts through the services, lets a
 * second pass for the answers and then reads the models again. The reward is collected before the
 * upgrade is finished for coins, so the coin check sees only the gain.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Tracking;

namespace Pitchdesk.Journeys;

public sealed class ClubDataTests : Journey
{
    [Fact]
    public void The_squad_the_city_the_letters_and_the_balances_follow_the_server()
    {
        EnterHome();
        Game.WaitUntil(() => Get<IBudgetModel>().Current is not null, "the budget");
        var (budget, city) = (Get<IBudgetModel>(), Get<IBuildingService>());
        var (cash, coins) = (budget.GetCurrentBudget(), budget.GetCurrentCoins());
        Assert.Equal(22, Get<ISquadModel>().MySquad.Count);
        Assert.True(budget.Current!.nextBudget!.costs.fieldPlayerSalaries > 0);

        // Single also demands that exactly one letter has rewards waiting; none or two would
        // throw.
        var letter = Get<ILetterModel>().GetAll().Single(candidate => candidate.HasUncollectedRewards());
        Get<IInboxService>().CollectRewards(letter).Done();
        var academy = Get<IBuildingModel>().GetInstanceByType(BuildingType.Academy)!;
        // Taken before the upgrade, because academy.building becomes this same object once the
        // work is done, and NextLevel would then be read from the new level.
        var next = academy.building.NextLevel!;
        city.UpgradeBuildingInstance(academy).Done();
        Game.Advance(1);
        Assert.False(letter.HasUncollectedRewards());
        Assert.True(budget.GetCurrentCoins() > coins);
        Assert.Equal(cash - next.upgradeCost!.Amount, budget.GetCurrentBudget());
        Assert.True(academy.isRunning);

        city.BuyBuildingUpgradeInstant(academy, BuildingUtil.CalculateCoinPrice(next)).Done();
        Game.Advance(1);
        Assert.Same(next, academy.building);
        Assert.True(Get<ITriggerModel>().Any(TriggerType.BuildingUpgraded));
    }
}
