/*
 * Carries price and packs from BoosterPackShopConfigurationConverter to the shop model.
 */
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>The pack shop's offer.</summary>
public sealed class PackShopConfigurationVO
{
    public Costs pricePerPack { get; set; } = new();
    public List<BoosterPackVO> availablePacks { get; set; } = [];
}
