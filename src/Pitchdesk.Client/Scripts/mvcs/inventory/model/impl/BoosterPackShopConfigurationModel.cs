using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.impl;

/// <summary>Keeps the offer that came with the inventory's constants.</summary>
public sealed class BoosterPackShopConfigurationModel : IBoosterPackShopConfigurationModel
{
    public PackShopConfigurationVO PackShopShopConfig { get; set; } = null!;
}
