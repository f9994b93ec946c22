/*
 * Connects the inventory models to the server in two ways. Subscriptions deliver constants, items
 * and packs; each push is converted into the shared models and then recorded in a PushedModelLoad,
 * on which the loading promises rest. Requests buy, open, accept, sell, fuse and redraw, and
 * mostly leave the lists of items and packs to the pushes. Item requests send back
 * itemsLastUpdated, so an inventory must be loaded before selling or fusing.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Inventory;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using InventoryConstants = Generated.Tallis.Modules.Inventory.ConstantsServerModel;
using InventoryModelType = Generated.Tallis.Modules.Inventory.ModelType;
using InventoryRequest = Generated.Tallis.Modules.Inventory.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.impl;

/// <summary>Keeps the catalogues and the manager's inventory current from the server, and trades items and packs there.</summary>
public sealed class InventoryService : VellService, IInventoryService,
    IMessageUpdated<InventoryConstants>, IMessageUpdated<InventoryServerModel>, IMessageUpdated<PackInventoryServerModel>
{
    private readonly PushedModelLoad<InventoryConstants> _constants = new("Inventory constants");
    /// <summary>
    /// Shared by the item and the pack subscription, so a revocation of either one revokes the
    /// whole inventory load.
    /// </summary>
    private readonly PushedModelLoad<InventoryVO> _inventory = new("Items and packs");

    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public IItemRecipeModel ItemRecipeModel { get; set; } = null!;
    [Inject] public IBoosterPackShopConfigurationModel PackShopModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;

    private InventoryVO MyInventory => InventoryModel.MyInventory;

    public IPromise LoadBoosterPacksAndItems() =>
        _constants.Load(() => Subscribe(InventoryModelType.Constants, InventoryConstants.Parser, this));

    public IPromise<InventoryVO> LoadInventory(ObjectId playerId) => _inventory.Load(() => Promise.All(
        Subscribe(InventoryModelType.Inventory, InventoryServerModel.Parser, this),
        Subscribe(InventoryModelType.PackInventory, PackInventoryServerModel.Parser, this)));

    /// <summary>
    /// Changes no model itself; the list of packs is rebuilt when a pack inventory is pushed.
    /// </summary>
    public IPromise BuyBoosterPack(IDictionary<string, int> packs) =>
        Send(InventoryRequest.BuyPacks, new BuyPacksRequest { Packs = { packs } }, BuyPacksResult.Parser);

    /// <summary>
    /// Hands back the drop's content for the caller to convert; on the pack itself only the redraw
    /// count is set.
    /// </summary>
    public IPromise<List<PackDrop.Types.Content>> OpenBoosterPack(BoosterPackInstanceVO pack) =>
        Send(InventoryRequest.OpenPack, new OpenPackRequest { PackId = pack.id }, OpenPackResult.Parser).Then(result =>
        {
            CountRedraws(pack, result.Drop);
            return result.Drop.Content.ToList();
        });

    public IPromise AcceptPackContent(BoosterPackInstanceVO pack) =>
        Send(
            InventoryRequest.AcceptPackContent, new AcceptPackContentRequest { PackId = pack.id }, AcceptPackContentResult.Parser);

    /// <summary>
    /// Missing data gives a rejected promise instead of an exception, so the caller's failure path
    /// runs as it does for a refusal by the server.
    /// </summary>
    public IPromise SellItem(InventoryItemInstanceVO? copy)
    {
        if (copy?.item is null)
        {
            return Promise.Rejected(new ArgumentException(copy is null ? "missing item instance" : "missing item"));
        }

        var request = new SellItemRequest { ItemId = copy.item.id, Count = 1, LastUpdated = MyInventory.itemsLastUpdated };
        // Takes over the new time so that the next item request sends the current one. The counts
        // and copies are not touched here.
        return Send(InventoryRequest.SellItem, request, SellItemResult.Parser)
            .Then(result => { MyInventory.itemsLastUpdated = result.LastUpdated; });
    }

    public IPromise FuseItems(string? recipeId)
    {
        if (string.IsNullOrWhiteSpace(recipeId))
        {
            return Promise.Rejected(new ArgumentException("missing recipeId"));
        }

        // The pushed inventory usually overtakes the result, which then has nothing new.
        var request = new CraftItemRequest { RecipeId = recipeId, LastUpdated = MyInventory.itemsLastUpdated };
        // Converts the result only when it is newer: with a local time of 8 and a result of 10 it
        // is applied, but if the push has already brought 10 it is skipped. Converting here
        // bypasses OnInventory, so this path dispatches no InventoryUpdatedSignal of its own.
        return Send(InventoryRequest.CraftItem, request, CraftItemResult.Parser).Then(result =>
            result.Inventory.LastUpdated > MyInventory.itemsLastUpdated
                ? ConversionService.Convert<InventoryServerModel, InventoryVO>(result.Inventory)
                : Promise.Resolved());
    }

    public IPromise<InventoryItemInstanceVO> RedrawCard(BoosterPackInstanceVO pack, int slotId)
    {
        var request = new RedrawPackRequest { PackId = pack.id, Slots = { slotId } };
        return Send(InventoryRequest.RedrawPack, request, RedrawPackResult.Parser).Then(result =>
        {
            // The drop can list a slot more than once, and the last entry wins: for slots 0, 1, 1
            // and slotId 1 the third is taken.
            var drawn = result.Drop.Content.LastOrDefault(content => content.SlotId == slotId)
                ?? throw new InvalidOperationException($"Redrawn result did not contain slot: {slotId}");
            // An item counts as known only once it has an update stamp, so an entry that was never
            // filled is refused too.
            if (ItemModel.GetById(drawn.ItemId) is not { updateTimeStamp: not null } item)
            {
                throw new InvalidOperationException($"Redrawn an unknown item: {drawn.ItemId}");
            }

            // Comes after both checks, so a result that is refused leaves the pack's count as it
            // was.
            CountRedraws(pack, result.Drop);
            return InventoryItemInstanceVO.CreateLocal(item);
        });
    }

    /// <summary>
    /// Runs the three conversions first, then stores recipes and rules, and sets Latest at the end.
    /// LoadBoosterPacksAndItems promises that everything is in the models once it resolves, so
    /// nothing may be stored after Latest.
    /// </summary>
    public void OnMessageUpdated(InventoryConstants model) => Promise.All(
            ConversionService.Convert<InventoryConstants, List<InventoryItemVO>>(model),
            ConversionService.Convert<InventoryConstants, List<BoosterPackVO>>(model),
            ConversionService.Convert<InventoryConstants, PackShopConfigurationVO>(model)
                .Then(shop => { PackShopModel.PackShopShopConfig = shop; }))
        .Done(() =>
        {
            ItemRecipeModel.Set(model.Recipes);
            InventoryModel.PackRules = model.PackRules;
            _constants.Latest = model;
        });

    public void OnMessageUpdated(InventoryServerModel model) =>
        ConversionService.Convert<InventoryServerModel, InventoryVO>(model).Done(OnInventory);

    public void OnMessageUpdated(PackInventoryServerModel model) =>
        ConversionService.Convert<PackInventoryServerModel, InventoryVO>(model).Done(OnInventory);

    /// <summary>
    /// The three listeners declare the same parameterless method, so explicit implementations are
    /// needed to tell which model was revoked.
    /// </summary>
    void IMessageUpdated<InventoryConstants>.OnMessageRevoked() => _constants.Revoke("Constants server model got revoked");

    void IMessageUpdated<InventoryServerModel>.OnMessageRevoked() => _inventory.Revoke("InventoryServerModel got revoked");

    void IMessageUpdated<PackInventoryServerModel>.OnMessageRevoked() => _inventory.Revoke("PackInventoryServerModel got revoked");

    /// <summary>
    /// Replaces the count with the sum over the drop's entries, so redraws of 1, 0 and 2 give 3,
    /// and applying the same drop again does not add up.
    /// </summary>
    private static void CountRedraws(BoosterPackInstanceVO pack, PackDrop drop) =>
        pack.redrawCount = drop.Content.Sum(content => content.RedrawCount);

    private void OnInventory(InventoryVO inventory)
    {
        _inventory.Latest = inventory;
        // Pushes that arrive before the load is resolved are kept but not announced, so listeners
        // do not see an inventory that is only half there.
        if (_inventory.IsResolved)
        {
            InventoryUpdatedSignal.Dispatch(inventory);
        }
    }

    /// <summary>
    /// The type and the parser must belong together, since the publisher gets the type as a plain
    /// number and the compiler cannot check the pair.
    /// </summary>
    private IPromise Subscribe<T>(InventoryModelType type, MessageParser<T> parser, IMessageUpdated<T> listener)
        where T : class, IMessage<T> =>
        Publishers.GetModelPublisher(ModuleType.Inventory, (int)type, parser).WithListener(listener).Ready();

    /// <summary>
    /// Sends to the inventory module with the user as origin. The parser decides the result type,
    /// so it must match the kind of request.
    /// </summary>
    private IPromise<T> Send<T>(InventoryRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Inventory, kind, request, parser, RequestOrigin.User);
}
