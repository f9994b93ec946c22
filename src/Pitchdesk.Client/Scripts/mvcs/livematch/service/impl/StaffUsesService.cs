/*
 * Answers for staff uses in two ways. The own club's come from a pushed model: LoadUses registers
 * this object as listener, and OnMessageUpdated keeps the newest uses and dispatches
 * UpdateStaffUsesSignal once the load is resolved. Another club's are requested from the server
 * for one match at each call and are not stored here. Dispose ends the registration.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;

namespace com.brambleworks.pitchdesk.mvcs.livematch.service.impl;

/// <summary>Follows the own club's staff uses until it is disposed, and asks for those of others.</summary>
public sealed class StaffUsesService : VellService, IStaffUsesService, IMessageUpdated<StaffUsesServerModel>
{
    /// <summary>
    /// Starts out empty rather than null, so Latest can be read before a push.
    /// </summary>
    private readonly PushedModelLoad<IEnumerable<StaffUse>> _mine = new("Staff uses") { Latest = [] };

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public UpdateStaffUsesSignal UpdateStaffUsesSignal { get; set; } = null!;
    [Inject] public IDescriptorRepository<ClubDesc> ClubDescriptorRepository { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    private ServerModelPublisher<StaffUsesServerModel> Publisher =>
        Publishers.GetModelPublisher(ModuleType.Competition, (int)ModelType.StaffUses, StaffUsesServerModel.Parser);

    public IPromise<IEnumerable<StaffUse>> LoadUses(ClubVO club, string matchId)
    {
        if (club == ClubModel.MyClub)
        {
            return _mine.Load(() => Publisher.WithListener(this).Ready());
        }

        // Without a known descriptor the request still goes out, with one built from just the
        // club's id and NPC flag.
        var request = new GetStaffUseByMatchRequest
        {
            MatchId = matchId,
            ClubDesc = ClubDescriptorRepository.GetDescriptor(club.id) ?? new ClubDesc { Id = club.id, IsNpc = club.isNpc },
        };
        // The answer holds one use or none, and a missing one becomes an empty sequence instead of
        // null.
        return SendRequest(ModuleType.Competition, ClientRequestType.GetStaffUseByMatch, request, GetStaffUseByMatchResult.Parser,
            RequestOrigin.User)
            .Then<IEnumerable<StaffUse>>(result => result.StaffUse is { } use ? [use] : []);
    }

    public IPromise SetStaffUsesByMatch(string matchId, IList<string> itemIds)
    {
        // The nested initializer adds the ids to the request's existing collection. The stored
        // uses stay as they are until a push brings new ones.
        var request = new UseStaffRequest { MatchId = matchId, ItemIds = { itemIds } };
        return SendVoidRequest(
            ModuleType.Competition, ClientRequestType.UseStaff, request, UseStaffResult.Parser, RequestOrigin.User);
    }

    public void OnMessageUpdated(StaffUsesServerModel model)
    {
        // Replaces the whole set, so a use missing from the new model is gone, and the signal
        // carries all uses rather than just the changed ones.
        _mine.Latest = model.StaffUses.Values;
        if (_mine.IsResolved)
        {
            UpdateStaffUsesSignal.Dispatch(_mine.Latest);
        }
    }

    /// <summary>
    /// Empties the stored uses; no signal is dispatched here.
    /// </summary>
    public void OnMessageRevoked() => _mine.Latest = [];

    public void Dispose() => Publisher.RemoveListener(this);
}
