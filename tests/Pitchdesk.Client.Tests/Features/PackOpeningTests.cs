/*
 * Drives the commands that open a booster pack and accept its content, from the dispatched signal
 * to the lists and signals they leave behind. The constructor binds the models, a fake server and
 * the signals, then the commands, and records what the result signals report. A test dispatches a
 * signal, which makes the command ask PackServer for a promise, and then settles that promise to
 * play the server's answer. The server replaces its promise on each request, so a test has to
 * dispatch first and settle afterwards.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.controller;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Errors;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using VellGames.Orvex.Conversion.Service;
using FieldPlayerServerModel = Generated.Tallis.Modules.Squad.FieldPlayerServerModel;
using GameCode = Generated.Tallis.Errors.Code;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using PackCard = Generated.Tallis.Modules.Inventory.PackDrop.Types.Content;

namespace Pitchdesk.Client.Tests.Features;

public sealed class PackOpeningTests : FeatureTest
{
    private readonly PackServer _server = new();
    private readonly BoosterPackInstanceVO _pack;
    private readonly BoosterPackInstanceVO _other;
    /// <summary>
    /// Filled by listeners on the opened and failed signals, so a test can check both which pack
    /// was reported and how often.
    /// </summary>
    private readonly List<BoosterPackInstanceVO> _opened = [];
    private readonly List<BoosterPackInstanceVO> _failed = [];
    private int _confirmed;

    public PackOpeningTests()
    {
        // Both packs share one definition and differ only by id, so the checks on the lists tell
        // them apart as instances.
        var elite = new BoosterPackVO { id = "elite_pack", type = BoosterPackType.elite_pack, updateTimeStamp = 1 };
        (_pack, _other) = (new() { id = "p1", boosterPack = elite }, new() { id = "p2", boosterPack = elite });
        var inventory = new InventoryVO { id = "me", updateTimeStamp = 1, packs = [_pack, _other] };
        var inventories = new InventoryModel { MyInventory = inventory };
        inventories.Add(inventory);
        Binder.BindValue<IInventoryModel>(inventories);
        Binder.BindValue<IInventoryService>(_server);
        Binder.BindValue<IClubModel>(new ClubModel { MyClub = new ClubVO { id = "me" } });
        Binder.BindSingleton<BoosterPackOpenedSignal>();
        Binder.BindSingleton<OpeningBoosterPackFailed>();
        Binder.BindSingleton<BoosterPackContentConfirmedSignal>();
        Binder.BindSingleton<HibernateOverlayQueueSignal>();
        Binder.BindSingleton<TriggersUpdatedSignal>();
        Binder.Get<IConversionService>();
        Binder.BindValue<IFactoryConverter<FieldPlayerServerModel, FieldPlayerVO>>(new PlayerConverter());
        // These ids are the ones the cards name. The types have to be set before a pack is opened,
        // because the expected trigger ids are built from them.
        foreach (var (id, type) in new[] { ("boost", ItemType.StrengthBoost), ("xp", ItemType.XpBonus), ("player", ItemType.FieldPlayer) })
        {
            var item = Binder.Get<IInventoryItemModel>().GetById(id);
            (item.type, item.updateTimeStamp) = (type, 1);
        }

        Commands.Bind<OpenBoosterPackSignal>().To<OpenBoosterPackCommand>();
        Commands.Bind<AcceptBoosterPackContentSignal>().To<AcceptBoosterPackContentCommand>();
        Binder.Get<BoosterPackOpenedSignal>().AddListener(_opened.Add);
        Binder.Get<OpeningBoosterPackFailed>().AddListener(_failed.Add);
        Binder.Get<BoosterPackContentConfirmedSignal>().AddListener(() => _confirmed++);
    }

    /// <summary>
    /// Read from the model on each use, so a check sees the list as the command left it.
    /// </summary>
    private List<BoosterPackInstanceVO> Packs => Binder.Get<IInventoryModel>().MyInventory.packs;

    [Fact]
    public void An_opened_pack_leaves_the_list_with_its_cards_in_slot_order_and_its_player()
    {
        // The cards arrive out of order and two of them claim slot 1. The later one wins, so xp
        // disappears and slots 0, 1 and 2 hold boost, boost and player.
        Open(Card(2, "player", new FieldPlayerServerModel { Id = "fp" }), Card(0, "boost"), Card(1, "xp"), Card(1, "boost"));

        Assert.Equal([_pack], _opened);
        Assert.Equal([_other], Packs);
        Assert.Equal(["boost", "boost", "player"], _pack.droppedItems!.Select(copy => copy.item.id.ToString()));
        // The payload is keyed by the id of the dropped copy, not by the item id. The player also
        // has to belong to the user's own club, "me".
        var player = _pack.payload![_pack.droppedItems![2].id.ToString()].fieldPlayer!;
        Assert.Equal(("fp", "me"), (player.id.ToString(), player.club!.id.ToString()));
        Assert.All(_pack.droppedItems!, copy => Assert.True(copy.owned));

        // A trigger for each kind of item, however many cards of it the pack held.
        Assert.Equal(
            ["ItemDrop.FieldPlayer", "ItemDrop.StrengthBoost"],
            Binder.Get<ITriggerModel>().GetAll().Select(trigger => trigger.id.ToString()).Order());
    }

    /// <summary>
    /// The rows are an empty drop, a gap at slot 2, a negative slot and a slot far beyond the
    /// number of cards. In each case the drop is refused as a whole, so even the valid cards are
    /// not kept.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, -1 })]
    [InlineData(new[] { 0, 100_000_000 })]
    public void A_drop_with_missing_or_stray_slots_puts_the_pack_back_last(int[] slots)
    {
        Open([.. slots.Select(slot => Card(slot, "boost"))]);

        TakeFailures();
        Assert.Empty(_opened);
        Assert.Equal([_pack], _failed);
        // The pack was first in the list. It ends up last because it is taken out for the opening
        // and appended again when that fails.
        Assert.Equal([_other, _pack], Packs);
        Assert.Null(_pack.droppedItems);
    }

    [Theory]
    [InlineData(GameCode.NotFound, false)]
    [InlineData(GameCode.ArgumentError, true)]
    public void A_refused_opening_shows_the_overview_again_and_keeps_a_pack_only_if_the_server_still_has_it(GameCode code, bool kept)
    {
        VellLocalization.AddLanguage("En", new Dictionary<string, string>());
        Binder.Get<OpenBoosterPackSignal>().Dispatch(_pack);
        // The outer code is the same in both cases. The game's own code travels as a number in the
        // feedback text, and that number decides whether the pack is kept.
        _server.Opening.Reject(new BackendException(new Error { Code = Generated.Orvex.Errors.Code.Precondition, Feedback = $"error:{(int)code}" }));

        // A pack that the server no longer has is an answer the screen expects; any other refusal is logged.
        Assert.Equal(kept ? [$"BE-Precondition FeedBack: error:{(int)code} StackTrace: "] : [], TakeLogged(LogLevel.Error).Select(entry => entry.Message));

        Assert.Equal([_pack], _failed);
        Assert.Equal(kept ? [_other, _pack] : [_other], Packs);
    }

    [Fact]
    public void A_pack_that_is_no_longer_in_the_list_is_not_sent_but_the_overview_comes_back()
    {
        Packs.Remove(_pack);
        Binder.Get<OpenBoosterPackSignal>().Dispatch(_pack);

        // The command looks the pack up before it calls the server. It still reports a failure,
        // because the screen waits for some answer.
        Assert.Equal(0, _server.Openings);
        Assert.Equal([_pack], _failed);
    }

    [Fact]
    public void Accepting_confirms_once_and_a_failure_leaves_the_list_alone()
    {
        // Each request is settled before the next dispatch, because that dispatch replaces the
        // promise. Accepting does not change the list of packs, whether it succeeds or fails.
        Binder.Get<AcceptBoosterPackContentSignal>().Dispatch(_pack);
        _server.Accepting.Resolve();
        Binder.Get<AcceptBoosterPackContentSignal>().Dispatch(_other);
        _server.Accepting.Reject(new TimeoutException("no answer"));
        TakeFailures();

        Assert.Equal(1, _confirmed);
        Assert.Equal([_other], _failed);
        Assert.Equal([_pack, _other], Packs);
    }

    private static PackCard Card(int slot, string itemId, FieldPlayerServerModel? player = null) =>
        new() { SlotId = slot, ItemId = itemId, Payload = player is null ? null : new DropPayload { FieldPlayer = player } };

    private void Open(params PackCard[] cards)
    {
        // The dispatch runs the command at once and creates the promise that the next line
        // resolves. In the opposite order an old promise would be settled and the command would
        // never hear the answer.
        Binder.Get<OpenBoosterPackSignal>().Dispatch(_pack);
        _server.Opening.Resolve([.. cards]);
    }

    /// <summary>
    /// Carries over nothing but the id, so the club that a test finds on the player was not set by
    /// this converter.
    /// </summary>
    private sealed class PlayerConverter : IFactoryConverter<FieldPlayerServerModel, FieldPlayerVO>
    {
        public FieldPlayerVO Convert(FieldPlayerServerModel model, Func<string, FieldPlayerVO> factory) => factory(model.Id);
    }

    /// <summary>Answers when the test says so.</summary>
    private sealed class PackServer : IInventoryService
    {
        public Promise<List<PackCard>> Opening { get; private set; } = new();

        public Promise Accepting { get; private set; } = new();

        /// <summary>
        /// Counts the requests, so a test can show that no opening was sent at all.
        /// </summary>
        public int Openings { get; private set; }

        public IPromise<List<PackCard>> OpenBoosterPack(BoosterPackInstanceVO pack)
        {
            Openings++;
            return Opening = new();
        }

        public IPromise AcceptPackContent(BoosterPackInstanceVO pack) => Accepting = new();

        /// <summary>
        /// The remaining calls play no part in opening or accepting. They throw, so an unexpected
        /// call shows up instead of waiting on a promise that nobody settles.
        /// </summary>
        public IPromise LoadBoosterPacksAndItems() => throw new NotSupportedException();

        public IPromise<InventoryVO> LoadInventory(ObjectId playerId) => throw new NotSupportedException();

        public IPromise BuyBoosterPack(IDictionary<string, int> packs) => throw new NotSupportedException();

        public IPromise SellItem(InventoryItemInstanceVO? copy) => throw new NotSupportedException();

        public IPromise FuseItems(string? recipeId) => throw new NotSupportedException();

        public IPromise<InventoryItemInstanceVO> RedrawCard(BoosterPackInstanceVO pack, int slotId) => throw new NotSupportedException();
    }
}
