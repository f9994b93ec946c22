/*
 * Connects the client to the server's building module in two ways. The load methods subscribe this
 * service to pushed models, whose messages arrive in OnMessageUpdated, are converted and become
 * the Latest of the matching load. Player actions go out as requests through Send, and those that
 * return an instance pick it from the city in the reply by building type. ConvertInstance does
 * that last step for upgrade, creation and instant finish alike.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using BuildingConstants = Generated.Tallis.Modules.Building.ConstantsServerModel;
using BuildingModelType = Generated.Tallis.Modules.Building.ModelType;
using BuildingRequest = Generated.Tallis.Modules.Building.ClientRequestType;
using ProtoBuilding = Generated.Tallis.Modules.Building.Building;

namespace com.brambleworks.pitchdesk.mvcs.building.service.impl;

/// <summary>The server's building module. Announces every building of each pushed city.</summary>
public sealed class BuildingService : VellService, IBuildingService, IMessageUpdated<BuildingConstants>, IMessageUpdated<CityServerModel>
{
    private readonly PushedModelLoad<List<BuildingVO>> _buildings = new("Buildings");
    private readonly PushedModelLoad<List<BuildingInstanceVO>> _instances = new("Building instances");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// The lambda only subscribes and waits for the publisher to be ready. The levels themselves
    /// come in through OnMessageUpdated, which sets Latest.
    /// </summary>
    public IPromise<List<BuildingVO>> LoadBuildings() => _buildings.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Building, (int)BuildingModelType.Constants, BuildingConstants.Parser).WithListener(this).Ready());

    public IPromise<List<BuildingInstanceVO>> LoadBuildingInstances() => _instances.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Building, (int)BuildingModelType.City, CityServerModel.Parser).WithListener(this).Ready());

    public IPromise ConsumeStaffItem(string itemId) =>
        Send(BuildingRequest.ConsumeItem, new ConsumeBuildingItemRequest { ItemId = itemId }, ConsumeBuildingItemResult.Parser);

    public IPromise CollectProducedItem(BuildingType buildingType) => Send(
        BuildingRequest.CollectProducedItems, new CollectProducedItemsRequest { Building = buildingType }, CollectProducedItemsResult.Parser);

    public IPromise<BuildingInstanceVO> UpgradeBuildingInstance(BuildingInstanceVO instance)
    {
        // The type is read once, into the request, and the reply is searched for that same value,
        // so a change to the instance while the request is under way cannot alter the match.
        var request = new UpgradeBuildingRequest { Building = instance.building.type };
        return Send(BuildingRequest.UpgradeBuilding, request, UpgradeBuildingResult.Parser)
            .Then(result => ConvertInstance(result.City, request.Building));
    }

    public IPromise<BuildingInstanceVO> CreateBuildingInstance(BuildingVO building) =>
        Send(BuildingRequest.CreateBuilding, new CreateBuildingRequest { Building = building.type }, CreateBuildingResult.Parser)
            .Then(result => ConvertInstance(result.City, building.type));

    public IPromise<BuildingInstanceVO> BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice)
    {
        // The accepted price arrives as a bare number, so its currency is taken from the next
        // level's finish cost. With no next level or no finish cost it falls back to Coins: an
        // acceptedPrice of 30 is then sent as 30 Coins.
        var currency = instance.building.NextLevel?.finishCost?.Currency ?? CurrencyType.Coins;
        var request = new FinishUpgradeRequest
        {
            Building = instance.building.type,
            AcceptedPrice = new Costs { Amount = acceptedPrice, Currency = currency },
        };
        return Send(BuildingRequest.FinishUpgrade, request, FinishUpgradeResult.Parser)
            .Then(result => ConvertInstance(result.City, request.Building));
    }

    /// <summary>
    /// Rejects without sending a request, so a caller has to handle the failure.
    /// </summary>
    public IPromise<BuildingInstanceVO> ShortenBuildingDuration(BuildingInstanceVO instance) =>
        Promise.Rejected<BuildingInstanceVO>(new NotSupportedException("The server cannot shorten a construction"));

    public void OnMessageUpdated(BuildingConstants model) =>
        ConversionService.Convert<ProtoBuilding, BuildingVO>(model.Buildings.Values).Done(levels => _buildings.Latest = levels);

    /// <summary>
    /// Latest is set before the first signal goes out, so the new list is already stored when
    /// listeners run. The signal is sent for each instance in the push, whether or not its values
    /// changed.
    /// </summary>
    public void OnMessageUpdated(CityServerModel model) =>
        ConversionService.Convert<CityServerModel.Types.Instance, BuildingInstanceVO>(model.Instances).Done(instances =>
        {
            _instances.Latest = instances;
            instances.ForEach(instance => BuildingInstanceUpdatedSignal.Dispatch(instance, default));
        });

    /// <summary>
    /// Revokes the instances only; the levels held by _buildings stay as they are.
    /// </summary>
    public void OnMessageRevoked() => _instances.Revoke("BuildingServiceModel got revoked");

    private IPromise<T> Send<T>(BuildingRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Building, kind, request, parser, RequestOrigin.User);

    /// <summary>
    /// A reply without a city, or with no instance of the wanted type, throws before any conversion
    /// starts. An instance without a building matches no type and is passed over.
    /// </summary>
    private IPromise<BuildingInstanceVO> ConvertInstance(CityServerModel? city, BuildingType type) =>
        ConversionService.Convert<CityServerModel.Types.Instance, BuildingInstanceVO>(
            city?.Instances.FirstOrDefault(instance => instance.Building?.Type == type)
            ?? throw new InvalidDataException("UpgradebuildingResult did not contain matching building type"));
}
