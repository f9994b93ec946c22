using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.api;

/// <summary>Holds the pack shop's current offer.</summary>
public interface IBoosterPackShopConfigurationModel
{
    /// <summary>Null until the catalogues are loaded.</summary>
    PackShopConfigurationVO PackShopShopConfig { get; set; }
}
