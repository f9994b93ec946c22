/*
 * Keeps the own club and the club constants up to date from server pushes, loads other clubs on
 * request and sends changes of the own club. LoadClub and LoadClubConfiguration register this
 * object as listener with a model publisher; the pushes then arrive in the OnMessageUpdated
 * overloads, which convert them and put the result into _myClub or _configuration. Other clubs are
 * fetched by a single request built from stored descriptors. The methods that change the club only
 * send, and leave the local record alone.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using ApplyItemRequest = Generated.Tallis.Modules.Inventory.ApplyItemRequest;
using ApplyItemResult = Generated.Tallis.Modules.Inventory.ApplyItemResult;
using ClubConstants = Generated.Tallis.Modules.Club.ConstantsServerModel;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace VELL.Services.Club;

/// <summary>The gateway to the server's club module. Every push of the own club refills the same record.</summary>
public sealed class ClubService : VellService, IClubService, IMessageUpdated<ClubServerModel>, IMessageUpdated<ClubConstants>
{
    /// <summary>
    /// Holds the latest converted push for those who called Load; OnMessageUpdated fills it and
    /// OnMessageRevoked revokes it.
    /// </summary>
    private readonly PushedModelLoad<ClubVO> _myClub = new("Club data");
    private readonly PushedModelLoad<ClubConfigurationVO> _configuration = new("Club constants");

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public IDescriptorRepository<Desc> ClubDescriptorRepository { get; set; } = null!;
    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;

    /// <summary>
    /// Another player's club is rejected before any subscription, because the publisher delivers
    /// the own club only.
    /// </summary>
    public IPromise<ClubVO> LoadClub(PlayerVO player) =>
        player != PlayerModel.MyPlayer
            ? Promise.Rejected<ClubVO>(new NotSupportedException("Only the signed-in player's club can be loaded by its owner."))
            : _myClub.Load(() =>
                Publishers.GetModelPublisher(ModuleType.Club, (int)ModelType.Club, ClubServerModel.Parser).WithListener(this)
                    .Ready());

    public IPromise<ClubConfigurationVO> LoadClubConfiguration() =>
        _configuration.Load(() =>
            Publishers.GetModelPublisher(ModuleType.Club, (int)ModelType.Constants, ClubConstants.Parser).WithListener(this)
                .Ready());

    /// <summary>
    /// One id without a descriptor rejects the whole call before anything is sent: with A, B and C
    /// asked for and B unknown, A and C are not loaded either. ignoreMissing does not change that,
    /// since it only travels to the server with the request.
    /// </summary>
    public IPromise<List<ClubVO>> LoadClubsByIds(IEnumerable<ObjectId> clubIds, bool ignoreMissing = false)
    {
        var request = new GetClubsRequest { IgnoreMissing = ignoreMissing };
        foreach (var id in clubIds)
        {
            if (ClubDescriptorRepository.GetDescriptor(id) is not { } descriptor)
            {
                return Promise.Rejected<List<ClubVO>>(new ArgumentException($"no descriptor is known for club {id}"));
            }

            request.Descriptors.Add(descriptor);
        }

        // The list follows the clubs in the answer, so callers should match them by id and not by
        // position in clubIds.
        return SendRequest(ModuleType.Club, ClientRequestType.GetClubs, request, GetClubsResult.Parser, RequestOrigin.System)
            .Then(result => ConversionService.Convert<ClubServerModel, ClubVO>(result.Clubs));
    }

    public IPromise SetupClub(string? clubName, string? logoName, Color? primaryLogoColor, ProtoKit? kit, LogoTintData? logoTint)
    {
        // Protobuf string fields throw on null, so a missing name or logo is sent as an empty
        // string and a missing colour as black. Kit and tint are messages and may stay null, which
        // leaves them unset.
        var request = new SetupClubRequest
        {
            Name = clubName ?? "",
            Logo = logoName ?? "",
            Color = (primaryLogoColor ?? Color.Black).ToHex(),
            KitData = kit,
            LogoTint = logoTint is null ? null : new LogoTint
            {
                R = KitUtils.ToInternalColor(logoTint.r),
                G = KitUtils.ToInternalColor(logoTint.g),
                B = KitUtils.ToInternalColor(logoTint.b),
            },
        };
        return SendVoidRequest(ModuleType.Club, ClientRequestType.SetupClub, request, SetupClubResult.Parser, RequestOrigin.System);
    }

    public IPromise SetClubName(string clubName)
    {
        // SetupClub sends the whole setup at once, so the current logo, colour, kit and tint go
        // along with the new name; left out, the logo would be sent as empty and the colour as
        // black. The own club must be loaded before this is called.
        var club = ClubModel.MyClub;
        return SetupClub(clubName, club.logoName, club.primaryLogoColor, club.kit, club.logoTintData);
    }

    public IPromise ApplyItem(InventoryItemInstanceVO? itemInstance)
    {
        // The pattern catches both a missing instance and an instance without an item, and the
        // message says which it was. The caller gets a rejected promise, not an exception.
        if (itemInstance?.item is not { } item)
        {
            return Promise.Rejected(new NullReferenceException(itemInstance is null ? "item instance was null" : "item was null"));
        }

        var request = new ApplyItemRequest { ItemId = item.id };
        return SendVoidRequest(ModuleType.Club, ClientRequestType.ApplyItem, request, ApplyItemResult.Parser, RequestOrigin.User);
    }

    public void OnMessageUpdated(ClubServerModel model) =>
        ConversionService.Convert<ClubServerModel, ClubVO>(model).Done(club =>
        {
            // Stored before the signal goes out, so that a listener who loads the club in response
            // meets the new state.
            _myClub.Latest = club;

            // The first one is announced by whoever loaded it.
            if (_myClub.IsResolved)
            {
                ClubUpdatedSignal.Dispatch(club);
            }
        });

    /// <summary>
    /// There is no signal for the constants: the converter refills the object that readers already
    /// hold.
    /// </summary>
    public void OnMessageUpdated(ClubConstants model) =>
        ConversionService.Convert<ClubConstants, ClubConfigurationVO>(model)
            .Done(configuration => _configuration.Latest = configuration);

    /// <summary>
    /// Implemented explicitly, because both interfaces declare the same OnMessageRevoked; one
    /// public method would serve both and could not tell which model was revoked.
    /// </summary>
    void IMessageUpdated<ClubServerModel>.OnMessageRevoked() => _myClub.Revoke("ClubServerModel got revoked");

    void IMessageUpdated<ClubConstants>.OnMessageRevoked() => _configuration.Revoke("ConstantsServerModel got revoked");
}
