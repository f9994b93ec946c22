/*
 * Copies the server's item definitions into the shared catalogue entries, one by one in the
 * server's order. Each entry is looked up by id and overwritten, never replaced, so copies and
 * rewards that already point to it see the new values. A repeated push of the constants therefore
 * updates items that are in use.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using InventoryConstants = Generated.Tallis.Modules.Inventory.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.impl;

/// <summary>Fills the item catalogue in place, so that references taken earlier see the data.</summary>
public sealed class InventoryItemsConverter : IConverter<InventoryConstants, List<InventoryItemVO>>
{
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;

    public List<InventoryItemVO> Convert(InventoryConstants model) => [.. model.Items.Select(Fill)];

    private InventoryItemVO Fill(Item model)
    {
        var item = ItemModel.GetById(new ObjectId(model.ItemId));
        // InventoryService.RedrawCard takes an item without this stamp for unknown.
        item.updateTimeStamp = GameTimer.Now;
        item.value = model.Value;
        item.consumable = model.Consumable;
        item.stars = model.Stars;
        item.sellValue = model.SellPrice;
        item.maxCount = model.MaxCount;
        item.type = model.Type;
        item.cardFx = model.CardFx;
        item.cardAppearance = model.CardSkin;
        item.contextTutorialId = model.ContextTutorialId;
        item.asset = model.Asset;
        item.duration = model.DurationMs;
        // The server sends the opposite flag, so an item can be redrawn unless it is marked
        // otherwise.
        item.canBeRedrawn = !model.CannotRedraw;
        item.uses = model.Uses;
        item.matchEffect = model.MatchEffect;
        item.sortOrder = model.SortOrder;
        item.validPosition = model.ValidPosition;
        item.validBuildingType = model.ValidBuildingType;
        // Flattens the reward groups into one list: groups of 2 and 1 rewards give 3. Both
        // catalogues are passed along because a reward can refer to a pack or an item.
        item.rewards = model.Rewards.SelectMany(entry => entry.Rewards).ToRewardVOs(BoosterPackModel, ItemModel);
        return item;
    }
}
