/*
 * Opens one pack: it leaves the local inventory first, then the server is asked for its cards.
 * ProcessDrop checks them, turns them into item copies ordered by slot, stores these on the pack
 * and announces it as opened. Every failure after the request goes through Abandon, which normally
 * returns the pack to the inventory. The command stays retained meanwhile, so each path must end
 * in ReleaseSafe or Fail.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using GameCode = Generated.Tallis.Errors.Code;
using PackCard = Generated.Tallis.Modules.Inventory.PackDrop.Types.Content;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Takes a pack out of the list, opens it on the server and lays its cards on it for the reveal.</summary>
public sealed class OpenBoosterPackCommand : Command
{
    /// <summary>
    /// Added to GameTimer.Now when a drop trigger is made, so it must be in the same unit as that
    /// clock.
    /// </summary>
    private const long TriggerLifetime = 3_600_000;

    /// <summary>
    /// Reused by SendDesignEvent, which empties it before each event, so its contents last only
    /// until the next one.
    /// </summary>
    private readonly List<KeyValuePair<string, object?>> _parameters = [];

    [Inject] public BoosterPackInstanceVO PackInstance { get; set; } = null!;
    [Inject] public IInventoryService InventoryService { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public BoosterPackOpenedSignal BoosterPackOpenedSignal { get; set; } = null!;
    [Inject] public OpeningBoosterPackFailed OpeningBoosterPackFailed { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public HibernateOverlayQueueSignal HibernateOverlayQueueSignal { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    private string PackType => PackInstance.boosterPack.type.ToString();

    public override void Execute()
    {
        var playerId = PlayerModel.MyPlayer.id;
        Retain();
        // Removing the pack before the request keeps it from being opened twice while the answer
        // is pending. False means that it was not there to remove.
        if (!InventoryModel.RemovePackInstanceFromInventoryForPlayerId(playerId, PackInstance))
        {
            // Nothing is sent, but the overview, which hid itself for the reveal, must come back.
            OpeningBoosterPackFailed.Dispatch(PackInstance);
            Fail();
            return;
        }

        // Comes after the removal, so the early failure above leaves the overlay queue alone.
        HibernateOverlayQueueSignal.Dispatch(true);
        // The handlers below capture the variable, not its value at this point. The NotFound
        // handler can thus clear it, and Always sees the change as long as it runs afterwards.
        var putBack = true;
        InventoryService.OpenBoosterPack(PackInstance)
            .Then(ProcessDrop)
            .FinalizeWith(new ErrorHandler()
                .OnError(GameCode.NotFound, () =>
                {
                    // The server holds no such pack: showing it again would only fail again.
                    putBack = false;
                    Notices.Toast("dialog_message_booster_pack_not_in_inventory", "toast_inventory_headline", MessageType.error);
                })
                .Always(() => Abandon(putBack)));
    }

    /// <summary>
    /// Works through the drop in stages: refuse what cannot be laid out, build the copies, refuse
    /// gaps, then publish. The pack gets its droppedItems only after the last check.
    /// </summary>
    private void ProcessDrop(List<PackCard> drop)
    {
        SendDesignEvent("boosterPack.opened", new("packType", PackType), new("packId", PackInstance.boosterPack.id.ToString()));

        // Has to come before the slot array is sized, because Max throws on an empty list.
        if (drop.Count == 0)
        {
            Refuse("no slots in the booster pack drop");
            return;
        }

        // Slots are numbered from 0 with one card each; anything else would size the array from a stranger's number.
        if (drop.Find(card => card.SlotId < 0 || card.SlotId >= drop.Count) is { } stray)
        {
            Refuse($"slot {stray.SlotId} is outside a drop of {drop.Count} cards");
            return;
        }

        // The check above keeps each slot below drop.Count, so the array is never longer than the
        // drop. Cards in slots 0, 1 and 2 give a length of 3.
        var slots = new InventoryItemInstanceVO?[drop.Max(card => card.SlotId) + 1];
        foreach (var card in drop)
        {
            var copy = new InventoryItemInstanceVO
            {
                id = ObjectId.Random(),
                item = ItemModel.GetById(new ObjectId(card.ItemId)),
                owned = true,
                consumed = false,
                updateTimeStamp = GameTimer.Now,
                addedAt = GameTimer.Now,
            };
            // Placed by slot id and not by arrival, so the reveal order does not depend on the
            // order of the cards in the answer.
            slots[card.SlotId] = copy;
            if (card.Payload is { } payload)
            {
                PackInstance.payload ??= [];
                if (payload.FieldPlayer is { } player)
                {
                    // The key is the random id just given to the copy, which is how the player can
                    // be found again from his card.
                    PackInstance.payload[copy.id.ToString()] = new DropPayloadVO { fieldPlayer = ToFieldPlayer(player) };
                }
            }
        }

        // Catches gaps: three cards in slots 0, 2 and 2 pass the range check but leave slot 1
        // null, so empty is 1 and the drop is refused.
        if (Array.FindIndex(slots, slot => slot is null) is >= 0 and var empty)
        {
            Refuse($"encountered a null drop idx = {empty}");
            return;
        }

        // Set before the next two calls, since TrackDrops reads it and listeners receive the pack
        // with its cards. The gap check is what justifies dropping the nullability here.
        PackInstance.droppedItems = slots!;
        TrackDrops();
        BoosterPackOpenedSignal.Dispatch(PackInstance);
        this.ReleaseSafe();
    }

    /// <summary>
    /// The club is filled in from the local model after conversion, so a player drawn from a pack
    /// belongs to the manager's own club.
    /// </summary>
    private FieldPlayerVO ToFieldPlayer(FieldPlayerServerModel model)
    {
        var player = ConversionService.GetFactoryConverter<FieldPlayerServerModel, FieldPlayerVO>().Convert(model, FieldPlayerVO.New);
        player.club = ClubModel.MyClub;
        return player;
    }

    private void TrackDrops()
    {
        // Copies of the same item are counted together: two of one item and one of another give
        // two entries, with amounts 2 and 1, and so two events.
        var counts = PackInstance.droppedItems!.CountBy(copy => copy.item);
        foreach (var (item, amount) in counts)
        {
            AddDropTrigger(item);
            SendDesignEvent(
                "boosterPack.opened.item.drop",
                new("pack", PackType),
                new("itemType", item.type.ToString()),
                new("itemId", item.id.ToString()),
                new("amount", amount),
                new("rejected", false));
        }

        // Sent once after the loop, so listeners get the full list a single time however many
        // items dropped.
        TriggersUpdatedSignal.Dispatch(TriggerModel.GetAll());
    }

    private void AddDropTrigger(InventoryItemVO item) => AddItemDropTrigger(TriggerModel, item);

    /// <summary>One trigger for each kind of item: the first of an id is kept.</summary>
    internal static void AddItemDropTrigger(ITriggerModel triggers, InventoryItemVO item)
    {
        var type = item.type.ToString();
        var id = new ObjectId($"ItemDrop.{type}");
        // The id is made from the type alone, so a second item of the same type adds nothing, and
        // the trigger already there keeps its expiry.
        if (triggers.ContainsId(id))
        {
            return;
        }

        var trigger = TriggerVO.Local(id, TriggerType.ItemDropped, GameTimer.Now + TriggerLifetime);
        trigger.stringPayload = type;
        triggers.Add(trigger);
    }

    private void SendDesignEvent(string name, params KeyValuePair<string, object?>[] parameters)
    {
        _parameters.Clear();
        _parameters.AddRange(parameters);
        AnalyticsService.SendDesignEvent(name, _parameters);
    }

    /// <summary>
    /// For drops that arrived but cannot be used. The exception is logged, not thrown, so the code
    /// after it still runs and returns the pack; callers must return straight afterwards.
    /// </summary>
    private void Refuse(string reason)
    {
        Log.Exception(new InvalidOperationException(reason));
        Abandon(putBack: true);
    }

    /// <summary>
    /// Common end for server errors and refused drops. With putBack false the pack stays out of the
    /// inventory, as when the server does not know it.
    /// </summary>
    private void Abandon(bool putBack)
    {
        if (putBack)
        {
            InventoryModel.AddPackInstanceToInventoryForPlayerId(PlayerModel.MyPlayer.id, PackInstance);
        }

        // Cleared before the signal, so listeners get the pack back without cards.
        PackInstance.droppedItems = null;
        OpeningBoosterPackFailed.Dispatch(PackInstance);
        Fail();
    }
}
