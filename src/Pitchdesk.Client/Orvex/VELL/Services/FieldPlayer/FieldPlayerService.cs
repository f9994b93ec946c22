/*
 * Keeps the user's squad in step with the server and sends requests about single players. Loading
 * the squad subscribes to the squad and the transfer restrictions; each pushed squad is compared
 * with the last raw message, converted into the shared model, and then compared with the previous
 * list to raise the joined, sold and updated signals. Requests such as ConsumeItem and
 * ApplyLevelUp convert the returned player into the same model. _lastUpdate and _releasedIds carry
 * state between pushes, so the order of steps around them matters.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis;
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Transfer;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VELL.Services.Club;
using VellGames.Orvex.Conversion.Service;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;
using SquadModelType = Generated.Tallis.Modules.Squad.ModelType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;
using TransferModelType = Generated.Tallis.Modules.Transfer.ModelType;

namespace VELL.Services.FieldPlayer;

/// <summary>The server's squad module. From each pushed squad it works out who has joined, left or changed.</summary>
public sealed class FieldPlayerService
    : AFieldPlayerService,
        IFieldPlayerService,
        IMessageUpdated<SquadServerModel>,
        IMessageUpdated<SquadConstants>,
        IMessageUpdated<TransferRestrictionServerModel>
{
    /// <summary>
    /// How far a replacement's strength and potential may lie below the real player's; the top of
    /// the range is one less, see Near.
    /// </summary>
    private const int ReplacementSpread = 3;

    private readonly PushedModelLoad<List<FieldPlayerVO>> _mySquad = new("Field players");
    private readonly PushedModelLoad<SquadConstants> _constants = new("Squad constants");
    /// <summary>
    /// Players whom the user has asked to release. An id leaves the set when the player's departure
    /// is announced or the request fails.
    /// </summary>
    private readonly HashSet<ObjectId> _releasedIds = [];
    /// <summary>
    /// The raw message is kept because the converted players are updated in place and so can't show
    /// what they were before.
    /// </summary>
    private SquadServerModel? _lastUpdate;

    [Inject] public FieldPlayerJoinedSignal FieldPlayerJoinedSignal { get; set; } = null!;
    [Inject] public FieldPlayerSoldSignal FieldPlayerSoldSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public IDescriptorRepository<FieldPlayerDesc> FieldPlayerDescriptorRepository { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;

    public IPromise<SquadConstants> LoadConstants() => _constants.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Squad, (int)SquadModelType.Constants, SquadConstants.Parser).WithListener(this).Ready());

    /// <summary>Yields a list of the caller's own, since the squad model changes the one that it is given.</summary>
    public override IPromise<List<FieldPlayerVO>> LoadOwnSquad() => _mySquad.Load(SubscribeToSquad).Then(squad => squad.ToList());

    /// <summary>
    /// Needs a descriptor for each id. If one is missing, the call fails before anything is sent
    /// and names the first such id, unless ignoreMissing is set, which drops those ids.
    /// </summary>
    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByIds(List<ObjectId> fpIds, bool ignoreMissing = false)
    {
        var descriptors = fpIds.ConvertAll(id => FieldPlayerDescriptorRepository.GetDescriptor(id.ToString()));
        return ignoreMissing || !descriptors.Contains(null)
            ? LoadFieldPlayersByDesc(descriptors.OfType<FieldPlayerDesc>(), bypassModel: false, ignoreMissing)
            : Promise.Rejected<List<FieldPlayerVO>>(new KeyNotFoundException($"No descriptor of player {fpIds[descriptors.IndexOf(null)]}"));
    }

    /// <summary>
    /// With bypassModel the players are new objects outside the shared model; otherwise they update
    /// it, and their clubs' descriptors are remembered. ignoreMissing is passed on to the server.
    /// </summary>
    public IPromise<List<FieldPlayerVO>> LoadFieldPlayersByDesc(IEnumerable<FieldPlayerDesc> descs, bool bypassModel, bool ignoreMissing)
    {
        var request = new GetFieldPlayersRequest { Descriptors = { descs }, IgnoreNotFound = ignoreMissing };
        return Send(SquadRequest.GetFieldPlayers, request, GetFieldPlayersResult.Parser).Then(result => bypassModel
            ? ConversionService.ConvertWithFactory<FieldPlayerServerModel, FieldPlayerVO>(result.FieldPlayers.Values, FieldPlayerVO.New)
            : Store(result.FieldPlayers.Values));
    }

    public IPromise ReleaseFieldPlayer(FieldPlayerVO fp)
    {
        // Noted first, because the squad without the player is pushed before the answer.
        _releasedIds.Add(fp.id);
        var request = new ReleaseFieldPlayerRequest { FieldPlayerId = fp.id.ToString() };
        var released = Send(SquadRequest.ReleaseFieldPlayer, request, ReleaseFieldPlayerResult.Parser);
        // Without this, a player who stayed after a failed release and was sold later would be
        // reported as released.
        released.Catch(_ => _releasedIds.Remove(fp.id));
        return released;
    }

    public IPromise<FieldPlayerVO> ConsumeItem(
        InventoryItemInstanceVO itemInstance, FieldPlayerVO fp, IDictionary<string, ItemParameter>? parameters = null)
    {
        var inventory = InventoryModel.MyInventory;
        // Checked before the request is built, since that reads the item's id, the player's id and
        // the inventory's stamp.
        if (FindMissing(itemInstance, fp, inventory) is { } missing)
        {
            return Promise.Rejected<FieldPlayerVO>(missing);
        }

        var request = new ConsumeFieldPlayerItemRequest
        {
            FieldPlayerId = fp.id.ToString(),
            ItemId = itemInstance.item.id.ToString(),
            LastUpdated = inventory.itemsLastUpdated,
            Parameters = { parameters ?? new Dictionary<string, ItemParameter>() },
        };
        return Send(SquadRequest.ConsumeFieldPlayerItem, request, ConsumeFieldPlayerItemResult.Parser).Then(result =>
        {
            // The stamp only moves forward, as a newer one may have been stored while the request
            // was under way: with 120 held, an answer of 100 is ignored and 130 is taken.
            if (result.LastUpdated is { } stamp && stamp > inventory.itemsLastUpdated)
            {
                inventory.itemsLastUpdated = stamp;
            }

            return ConversionService.Convert<FieldPlayerServerModel, FieldPlayerVO>(result.UpdatedFieldPlayer);
        });
    }

    public IPromise<FieldPlayerVO> ApplyLevelUp(FieldPlayerVO fp) =>
        Send(SquadRequest.LevelUpFieldPlayer, new LevelUpFieldPlayerRequest { FieldPlayerId = fp.id.ToString() }, LevelUpFieldPlayerResult.Parser)
            .Then(result => ConversionService.Convert<FieldPlayerServerModel, FieldPlayerVO>(result.UpdatedFieldPlayer));

    public IPromise<List<FieldPlayerVO>> LoadReplacementPlayers(List<FieldPlayerVO> fieldPlayers) =>
        LoadFieldPlayersByDesc(fieldPlayers.Select(DescribeReplacement), bypassModel: true, ignoreMissing: false);

    public void OnMessageUpdated(SquadServerModel model)
    {
        // Compares raw messages, so it must run before _lastUpdate is replaced. Only ids in both
        // squads count: from A, B to a changed B and a new C, the result is B. The first push
        // yields none.
        var changedIds = (_lastUpdate?.FieldPlayers ?? [])
            .Where(before => model.FieldPlayers.Any(now => now.Id == before.Id && !now.Equals(before)))
            .Select(before => before.Id)
            .ToList();
        _lastUpdate = model;
        Store(model.FieldPlayers).Done(squad => OnSquadUpdated(squad, changedIds));
    }

    public void OnMessageUpdated(SquadConstants model) => _constants.Latest = model;

    /// <summary>
    /// The converter writes each restriction straight into the player of the shared model, so the
    /// result is not needed.
    /// </summary>
    public void OnMessageUpdated(TransferRestrictionServerModel model) =>
        ConversionService.Convert<TransferRestriction, FieldPlayerVO>(model.Restrictions.Values).Done();

    void IMessageUpdated<SquadServerModel>.OnMessageRevoked() => _mySquad.Revoke("SquadServerModel got revoked");

    void IMessageUpdated<SquadConstants>.OnMessageRevoked() => _constants.Revoke("Squad ConstantsServerModel got revoked");

    /// <summary>
    /// Clears the restriction of each player in the current squad; before the first squad has
    /// arrived there is nothing to do.
    /// </summary>
    void IMessageUpdated<TransferRestrictionServerModel>.OnMessageRevoked() =>
        _mySquad.Latest?.ForEach(player => player.transferRestriction = 0);

    /// <summary>
    /// The arms are tried from the top, so with several things missing the first match is reported.
    /// Null means that nothing is missing.
    /// </summary>
    private static Exception? FindMissing(InventoryItemInstanceVO? itemInstance, FieldPlayerVO? fp, InventoryVO? inventory) =>
        (itemInstance, fp, inventory) switch
        {
            (null, _, _) => new NullReferenceException("itemInstance was null"),
            ({ item: null }, _, _) => new NullReferenceException("item was null"),
            (_, null, _) => new NullReferenceException("fieldPlayer was null"),
            (_, _, null) => new InvalidOperationException("my inventory was null"),
            _ => null,
        };

    /// <summary>
    /// The squad's subscription is complete only when both publishers are ready, the transfer
    /// restrictions included.
    /// </summary>
    private IPromise SubscribeToSquad() => Promise.All(
        SquadPublisher.WithListener(this).Ready(),
        Publishers.GetModelPublisher(ModuleType.Transfer, (int)TransferModelType.TransferRestriction, TransferRestrictionServerModel.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// Remembers the clubs' descriptors first, because LoadForeignClub and LoadSquads can only
    /// request clubs that have one.
    /// </summary>
    private IPromise<List<FieldPlayerVO>> Store(ICollection<FieldPlayerServerModel> players)
    {
        ClubDescriptorRepository.SetFromFieldPlayerList(players);
        return ConvertIntoModel(players);
    }

    private void OnSquadUpdated(List<FieldPlayerVO> squad, List<string> changedIds)
    {
        // Taken before Latest is replaced, since it is the list that the new squad is compared
        // with.
        var previous = _mySquad.Latest;
        _mySquad.Latest = squad;
        // The first squad is the starting point and not a change, so nobody is announced as having
        // joined. The same goes for pushes before the load has resolved.
        if (previous is null || !_mySquad.IsResolved)
        {
            return;
        }

        // Except uses the players' equality, so a player who stays must come back from the
        // conversion equal to his former object, or he would count as both gone and joined.
        foreach (var joined in squad.Except(previous))
        {
            FieldPlayerJoinedSignal.Dispatch(joined);
        }

        foreach (var gone in previous.Except(squad))
        {
            // Remove does two things: its result tells the listeners whether the user released the
            // player, and the id is used up, so a later departure starts afresh.
            FieldPlayerSoldSignal.Dispatch(gone, _releasedIds.Remove(gone.id));
        }

        // The ids come from the same message as the squad, so First is expected to find each of
        // them.
        changedIds.ForEach(id => FieldPlayerUpdatedSignal.Dispatch(squad.First(player => player.id.oid == id)));
    }

    // Seeded by the player, so that he always gets the same stand-in.
    private FieldPlayerDesc DescribeReplacement(FieldPlayerVO player)
    {
        var seed = player.id.GetSeed();
        var random = new Random(seed);
        return new FieldPlayerDesc
        {
            Id = ObjectId.FromSeed(seed).ToString(),
            ClubDesc = ClubDescriptorRepository.GetDescriptor($"{player.club?.id}"),
            Generated = new()
            {
                Age = player.age,
                Country = player.countryCode,
                Position = player.bestPosition,
                PotentialValue = Near((int)player.potential),
                StrengthValue = Near((int)player.strength),
            },
        };

        // The upper bound of Next is exclusive, so a value of 50 gives 47 to 52.
        int Near(int value) => random.Next(value - ReplacementSpread, value + ReplacementSpread);
    }
}
