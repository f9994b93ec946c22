/*
 * Checks that the building service follows the city model the server pushes, and that finishing a
 * building early is priced by the time left. The load test drives a real BuildingService over the
 * fake server; the price test calls BuildingUtil directly on a hand-made level.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.impl;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using ModelType = Generated.Tallis.Modules.Building.ModelType;

namespace Pitchdesk.Client.Tests.Features;

public sealed class BuildingTests : FeatureTest
{
    /// <summary>
    /// BuildingService is created from the binder inside the test, so its models and its update
    /// signal have to be bound here first.
    /// </summary>
    public BuildingTests()
    {
        Binder.BindSingleton<IBuildingModel, BuildingModel>();
        Binder.BindSingleton<IModel<BuildingInstanceVO>, BaseModel<BuildingInstanceVO>>();
        Binder.BindSingleton<BuildingInstanceUpdatedSignal>();
    }

    [Fact]
    public void A_later_load_yields_the_current_city()
    {
        var service = Binder.Create<BuildingService>();
        // This load is requested before any city exists and is read only after both pushes. Its
        // first element must be the same object as in the later load, so a push keeps the instance
        // of a building it already knows.
        var first = service.LoadBuildingInstances();
        PushCity(BuildingType.Headquarter);
        PushCity(BuildingType.Headquarter, BuildingType.Academy);

        var current = service.LoadBuildingInstances().Value();

        Assert.Equal([BuildingType.Headquarter, BuildingType.Academy], current.Select(instance => instance.building.type));
        Assert.Same(first.Value()[0], current[0]);

        void PushCity(params BuildingType[] types) => Server.PushModel(ModuleType.Building, (int)ModelType.City, new CityServerModel
        {
            Instances = { types.Select(type => new CityServerModel.Types.Instance { Building = new() { Name = $"{type}", Type = type } }) },
        });
    }

    /// <summary>
    /// With 30 of 60 minutes left, half of 25 coins is 12.5 and is charged as 13. An end in the
    /// past costs nothing, and a duration of zero gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 13)]
    [InlineData(-30, 60, 0)]
    [InlineData(30, 0, 0)]
    public void Finishing_early_costs_the_remaining_share(int minutesLeft, int minutes, int coins)
    {
        var level = new BuildingVO
        {
            duration = minutes * TimeSpan.MillisecondsPerMinute,
            finishCost = new Costs { Currency = CurrencyType.Coins, Amount = 25 },
            instance = new BuildingInstanceVO { endTime = GameTimer.Now + (minutesLeft * TimeSpan.MillisecondsPerMinute) },
        };

        Assert.Equal(coins, BuildingUtil.CalculateCoinPrice(level));
    }
}
