/*
 * Sends the requests about friendlies and match effects and turns the returned matches into
 * MatchVO through the conversion service. A new friendly is requested with the opponent's
 * descriptor, which the overload that takes an id looks up in ClubDescriptorRepo; listed and
 * announced matches are passed to that repository too. LoadMyFriendlyMatches also subscribes to
 * the event for created matches, so this service hears of them only after it has been called.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Squad;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VELL.Services.Club;
using VellGames.Orvex.Conversion.Service;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using GameCode = Generated.Tallis.Errors.Code;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.match.service.impl;

/// <summary>Sends the requests about friendlies and match effects, and hears of matches that the server creates.</summary>
public sealed class MatchService : VellService, IMatchService, IEventReceived<MatchCreatedEvent>
{
    /// <summary>
    /// Adding and removing the listener must use the same value, or the removal would miss the
    /// earlier registration.
    /// </summary>
    private const int MatchCreatedEventType = 0;

    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IDescriptorRepository<ClubDesc> ClubDescriptorRepo { get; set; } = null!;
    [Inject] public IChannelEventPublisherProvider EventPublisherProvider { get; set; } = null!;
    [Inject] public MatchUpdatedSignal MatchUpdatedSignal { get; set; } = null!;
    [Inject] public MatchCreatedSignal MatchCreatedSignal { get; set; } = null!;

    public IPromise<MatchVO> CreateFriendlyMatch(ObjectId clubId, long forerun, bool asGuest)
    {
        // The request needs the whole descriptor, not just the id. An unknown club gives a
        // rejected promise instead of a thrown exception, so callers handle it like a refusal by
        // the server.
        if (ClubDescriptorRepo.GetDescriptor(clubId) is not { } opponent)
        {
            return Promise.Rejected<MatchVO>(new ArgumentException($"no descriptor is known for club {clubId}"));
        }

        // A friendly opponent's descriptor carries the difficulty as its level.
        return CreateFriendlyMatch(new CreateFriendlyMatchRequest
        {
            Opponent = opponent,
            StartOffsetMs = forerun,
            AsGuest = asGuest,
            Type = (FriendlyType)opponent.Level,
        });
    }

    /// <summary>
    /// For a caller that already holds the descriptor, which is stored first so that later lookups
    /// by id find it. AsGuest and Type are left at their defaults. The overload is not part of
    /// IMatchService and so cannot be reached through the interface.
    /// </summary>
    public IPromise<MatchVO> CreateFriendlyMatch(ClubDesc clubDesc, long forerun)
    {
        ClubDescriptorRepo.SetDescriptor(clubDesc.Id, clubDesc);
        return CreateFriendlyMatch(new CreateFriendlyMatchRequest { Opponent = clubDesc, StartOffsetMs = forerun });
    }

    /// <summary>
    /// Fails at once without sending a request, so callers must expect the rejection.
    /// </summary>
    public IPromise CancelMatch(MatchVO match) => Promise.Rejected(new NotSupportedException("The server cannot cancel a match."));

    public IPromise<List<MatchVO>> LoadMyFriendlyMatches()
    {
        // The channel's name contains the club's id, so the manager's own club has to be known
        // before this call.
        var channel = EventPublisherProvider.GetChannelEventPublisher($"acc.{ClubModel.MyClub.id}");
        // Removed before it is added, so that repeated loading does not register the service twice
        // and handle each created match twice.
        channel.RemoveListener(this, ModuleType.Competition, MatchCreatedEventType);
        channel.AddListener(this, ModuleType.Competition, MatchCreatedEventType, MatchCreatedEvent.Parser);

        var request = new ListFriendlyMatchesRequest();
        return SendRequest(ModuleType.Competition, CompetitionRequest.ListFriendlies, request, ListFriendlyMatchesResult.Parser,
            RequestOrigin.User)
            .Then(result =>
            {
                ClubDescriptorRepo.SetFromMatches(result.Matches);
                return ConversionService.Convert<Match, MatchVO>(result.Matches);
            });
    }

    /// <summary>
    /// The server's code is passed on as a value: a resolved promise alone does not mean Ok, and
    /// the caller has to look at the code.
    /// </summary>
    public IPromise<GameCode> CollectMatchEffects(MatchVO match)
    {
        var request = new CollectMatchEffectsRequest { MatchId = match.id, Type = (int)match.type };
        return SendRequest(
            ModuleType.Squad, SquadRequest.CollectMatchEffects, request, CollectMatchEffectsResult.Parser, RequestOrigin.User)
            .Then(result => result.Result);
    }

    /// <summary>
    /// Both signals wait for the conversion and carry the same record. MatchUpdatedSignal goes
    /// first, so its listeners have been called before those of MatchCreatedSignal.
    /// </summary>
    public void OnEventReceived(MatchCreatedEvent e)
    {
        ClubDescriptorRepo.SetFromMatches([e.Match]);
        ConversionService.Convert<Match, MatchVO>(e.Match).Done(match =>
        {
            MatchUpdatedSignal.Dispatch(match);
            MatchCreatedSignal.Dispatch(match);
        });
    }

    /// <summary>
    /// Both public overloads end here. If the request is rejected, the conversion is skipped and
    /// the rejection reaches the caller.
    /// </summary>
    private IPromise<MatchVO> CreateFriendlyMatch(CreateFriendlyMatchRequest request) =>
        SendRequest(ModuleType.Competition, CompetitionRequest.CreateFriendly, request, CreateFriendlyMatchResult.Parser,
            RequestOrigin.User)
            .Then(result => ConversionService.Convert<Match, MatchVO>(result.Match));
}
