/*
 * Builds the shop's offer from the inventory constants. Packs are looked up by id in the shared
 * pack model, so their order follows the server's list and they are not copied.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using InventoryConstants = Generated.Tallis.Modules.Inventory.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.impl;

/// <summary>Reads which packs are for sale, and at what price.</summary>
public sealed class BoosterPackShopConfigurationConverter : IConverter<InventoryConstants, PackShopConfigurationVO>
{
    private const long DefaultPrice = 100;

    [Inject] public IModel<BoosterPackVO> PackModel { get; set; } = null!;

    /// <summary>
    /// Each part has its own fallback: without a shop configuration the offer is 100 coins and no
    /// packs, and with one that lacks a price it is 100 coins with its listed packs.
    /// </summary>
    public PackShopConfigurationVO Convert(InventoryConstants model) => new()
    {
        pricePerPack = model.PackShopConfig?.PricePerPack ?? new Costs { Currency = CurrencyType.Coins, Amount = DefaultPrice },
        availablePacks = [.. model.PackShopConfig?.AvailablePacks.Select(id => PackModel.GetById(new ObjectId(id))) ?? []],
    };
}
