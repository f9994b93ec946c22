/*
 * Brings a BuildingInstanceVO up to date from one instance of a city message. Convert fetches the
 * object from InstanceModel and changes it in place rather than building a new one, so whoever
 * holds that object sees the new values. BuildingConverter then copies the message's building onto
 * the level found in BuildingModel, and the result becomes the instance's building.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.building.service.converter;

/// <summary>Refreshes the player's building of one type, and with it the definition of its level.</summary>
public sealed class BuildingInstancesConverter : IConverter<CityServerModel.Types.Instance, BuildingInstanceVO>
{
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;

    public BuildingInstanceVO Convert(CityServerModel.Types.Instance model)
    {
        // The key is the player's id directly followed by the building type, so a player has one
        // instance per type, whatever its level.
        var instance = InstanceModel.GetById(new ObjectId($"{PlayerModel.MyPlayer.id}{model.Building.Type}"));
        instance.updateTimeStamp = GameTimer.Now;
        instance.startTime = ToMilliseconds(model.DtStart);
        instance.endTime = ToMilliseconds(model.DtEnd);
        instance.isNotificationScheduled = false;
        // A production without rewards is skipped, and the instance keeps the itemProduction it
        // had. A message without an ad counter likewise leaves the old adCounter.
        if (model.ProductionInstance is { Rewards: not null } production)
        {
            instance.itemProduction = new ItemProductionVO
            {
                startTime = ToMilliseconds(production.DtStart),
                endTime = ToMilliseconds(production.DtEnd),
                rewards = production.Rewards.Data.ToRewardVOs(BoosterPackModel, InventoryItemModel),
                staffItemIds = [.. production.StaffItemIds],
            };
        }

        if (model.AdCounter is { } counter)
        {
            instance.adCounter = new AdCounterVO { count = counter.Count, nextReset = counter.NextReset };
        }

        var level = BuildingModel.GetById(new ObjectId(model.Building.Name));
        instance.building = BuildingConverter.CopyValues(model.Building, level, BuildingModel.GetById);
        return instance;
    }

    /// <summary>
    /// A missing time and a negative one both become 0: null gives 0, -5 gives 0, 1500 stays 1500.
    /// </summary>
    private static long ToMilliseconds(ProtoDateTime? time) => Math.Max(0, time?.InMs() ?? 0);
}
