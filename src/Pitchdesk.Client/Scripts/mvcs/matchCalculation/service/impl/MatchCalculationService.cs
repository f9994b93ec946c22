/*
 * Talks to the server about a live match: the request methods build a protobuf message and send it
 * with the parser for its result, and the promise yields the parsed answer. The snapshot comes
 * from the competition module, while the other requests go through Send to the live match module.
 * In the other direction, Subscribe registers this instance on the own player's channel, and the
 * OnEventReceived overloads pass pushed messages on as signals. Subscribe has to run before
 * Dispose, because both work on the channel that it stores.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using LiveMatchRequest = Generated.Tallis.Modules.Livematch.ClientRequestType;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl;

/// <summary>Fetches a match from the server, commits the player's inputs and passes on what the opponent does meanwhile.</summary>
public sealed class MatchCalculationService
    : VellService, IMatchCalculationService, IEventReceived<CardPlayedMessage>, IEventReceived<StateInvalidatedMessage>
{
    // How long the step goes on after a card, so that it can be seen landing.
    private const long CardDelay = 2000;

    /// <summary>
    /// Kept from Subscribe so that Dispose removes the listeners from the same publisher that they
    /// were added to.
    /// </summary>
    private ChannelEventPublisher _channel = null!;

    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public OpponentPlayerCardSignal CardPlayedSignal { get; set; } = null!;
    [Inject] public LiveMatchStateInvalidatedSignal LiveMatchStateInvalidatedSignal { get; set; } = null!;
    [Inject] public IChannelEventPublisherProvider EventPubProvider { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    /// <summary>
    /// Reads EventPubProvider and PlayerModel, so it has to run after injection and can't be done
    /// in a constructor. MyPlayer must be known by then, as its id names the channel.
    /// </summary>
    [PostConstruct]
    public void Subscribe()
    {
        _channel = EventPubProvider.GetChannelEventPublisher(SubscriptionUtil.GetSubscriptionString(PlayerModel.MyPlayer.id));
        _channel.AddListener(this, ModuleType.LiveMatch, (int)Messages.CardPlayed, CardPlayedMessage.Parser);
        _channel.AddListener(this, ModuleType.LiveMatch, (int)Messages.StateInvalidated, StateInvalidatedMessage.Parser);
    }

    /// <summary>
    /// Mirrors Subscribe: a listener added there needs its removal here, with the same message
    /// type, module and message number.
    /// </summary>
    public void Dispose()
    {
        _channel.RemoveListener<CardPlayedMessage>(this, ModuleType.LiveMatch, (int)Messages.CardPlayed);
        _channel.RemoveListener<StateInvalidatedMessage>(this, ModuleType.LiveMatch, (int)Messages.StateInvalidated);
    }

    /// <summary>
    /// The conversion returns a promise of its own, so the snapshot arrives only after both the
    /// request and the conversion are done.
    /// </summary>
    public IPromise<MatchSnapshotVO> LoadMatchSnapShot(MatchVO match)
    {
        var request = new GetMatchSnapshotRequest { MatchId = match.id, Type = match.type };
        return SendRequest(ModuleType.Competition, CompetitionRequest.GetMatchSnapshot, request, GetMatchSnapshotResult.Parser,
            RequestOrigin.System)
            .Then(result => ConversionService.Convert<Snapshot, MatchSnapshotVO>(result.Snapshot));
    }

    /// <summary>
    /// Sends only the id and type of the match; the clubs and lineups in the snapshot stay on the
    /// client.
    /// </summary>
    public IPromise<GetMatchStateResult> CalculateMatch(MatchSnapshotVO snapshot)
    {
        var request = new GetMatchStateRequest { MatchId = snapshot.match.id, MatchType = snapshot.match.type };
        return Send(LiveMatchRequest.GetMatchState, request, GetMatchStateResult.Parser);
    }

    public IPromise<CommitMatchInputResult> SendInput(MatchInput input, MatchVO match, StateLocationVO loc)
    {
        // An input with a card asks for a delay of 2000 ms, and one without a card for 0.
        var request = new CommitMatchInputRequest
        {
            MatchId = match.id,
            MatchType = match.type,
            Inputs = { input },
            FastForwardDelayMs = input.Card is null ? 0 : CardDelay,
        };
        return Send(LiveMatchRequest.CommitMatchInput, request, CommitMatchInputResult.Parser);
    }

    /// <summary>
    /// The request carries no match id, so the match serves only for the check. For a scripted
    /// match the exception is thrown at the call itself and does not come as a rejected promise.
    /// </summary>
    public IPromise<LiveMatchConstants> GetCurrentConstants(MatchVO match) =>
        match.IsMockMatch
            ? throw new InvalidOperationException("The server does not know a scripted match.")
            : Send(LiveMatchRequest.SnapshotConstants, new SnapshotConstantsRequest(), SnapshotConstantsResult.Parser)
                .Then(result => result.Constants);

    public void OnEventReceived(CardPlayedMessage e) => CardPlayedSignal.Dispatch(e);

    public void OnEventReceived(StateInvalidatedMessage e) => LiveMatchStateInvalidatedSignal.Dispatch(e);

    /// <summary>
    /// Fixes the module and the origin for live match requests; T follows from the parser that is
    /// passed.
    /// </summary>
    private IPromise<T> Send<T>(LiveMatchRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.LiveMatch, kind, request, parser, RequestOrigin.System);
}
