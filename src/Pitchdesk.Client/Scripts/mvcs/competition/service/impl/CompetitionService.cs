/*
 * Subscribes to the module's server models on demand and passes each push on to models and
 * signals. A load adds this service as listener to a publisher; OnMessageUpdated then converts or
 * copies the message and stores it, and OnMessageRevoked revokes the matching load. Cup and league
 * share DropUnplayed, which clears away open matches when the club leaves a competition. Opponent
 * and invite requests go through Send and do not depend on the subscriptions.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Google.Protobuf;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VELL.Services.Club;
using VellGames.Orvex.Conversion.Service;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using CompetitionConstants = Generated.Tallis.Modules.Competition.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.impl;

/// <summary>Keeps the competition module's models subscribed, and sends its opponent and invite requests.</summary>
public sealed partial class CompetitionService
    : VellService,
        ICompetitionService,
        IMessageUpdated<CompetitionConstants>,
        IMessageUpdated<StatisticServerModel>,
        IMessageUpdated<CupServerModel>,
        IMessageUpdated<InviteServerModel>
{
    private readonly PushedModelLoad<CompetitionConfigurationVO> _configuration = new("Competition constants");
    private readonly PushedModelLoad<CompetitionStatisticsVO> _statistics = new("Competition statistics");
    /// <summary>
    /// Optional, since a club may be in no cup.
    /// </summary>
    private readonly PushedModelLoad<TournamentVO?> _cup = new("Cup data", isOptional: true);
    /// <summary>
    /// Only tracks whether the invites have arrived. Their content goes into InviteModel and Latest
    /// is not set, so the load has to manage without a value.
    /// </summary>
    private readonly PushedModelLoad<InviteServerModel?> _invites = new("Invites", isOptional: true);

    [Inject] public IModelUpdatePublisherProvider ModelUpdatePublisherProvider { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ICompetitionInviteModel InviteModel { get; set; } = null!;
    [Inject] public IDescriptorRepository<ClubDesc> ClubDescriptorRepo { get; set; } = null!;
    [Inject] public UpdateLeagueConfigurationSignal UpdateLeagueConfigurationSignal { get; set; } = null!;
    [Inject] public CompetitionInvitesUpdatedSignal CompetitionInvitesUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// The listener is added before Ready is called, so that the first push reaches
    /// OnMessageUpdated. The other loads below subscribe in the same way.
    /// </summary>
    public IPromise<CompetitionConfigurationVO> LoadConfiguration() =>
        _configuration.Load(() => GetPublisher(ModelType.Constants, CompetitionConstants.Parser).WithListener(this).Ready());

    public IPromise<TournamentVO?> LoadCurrentTournament() =>
        _cup.Load(() => GetPublisher(ModelType.Cup, CupServerModel.Parser).WithListener(this).Ready());

    public IPromise<CompetitionStatisticsVO> LoadStatistics() =>
        _statistics.Load(() => GetPublisher(ModelType.Statistic, StatisticServerModel.Parser).WithListener(this).Ready());

    public IPromise LoadInviteModel() =>
        _invites.Load(() => GetPublisher(ModelType.Invites, InviteServerModel.Parser).WithListener(this).Ready());

    public IPromise<ClubDesc> LoadNextOpponent(FriendlyType friendlyType) =>
        Send(ClientRequestType.NextFriendlyOpponent, new GetNextNpcOpponentRequest { Type = friendlyType },
            GetNextNpcOpponentResult.Parser)
            .Then(result =>
            {
                // Stored before the promise yields, so the caller can look the opponent up by id
                // right away.
                ClubDescriptorRepo.SetDescriptor(result.Desc.Id, result.Desc);
                return result.Desc;
            });

    public IPromise<string> GenerateInvite() =>
        Send(ClientRequestType.GenerateCompetitionInvite, new GenerateCompetitionInviteRequest(),
            GenerateCompetitionInviteResult.Parser)
            .Then(result => result.InviteId);

    /// <summary>
    /// Reports only success or failure. The league that the club has joined is fetched by the
    /// reload that AcceptCompetitionInviteCommand dispatches.
    /// </summary>
    public IPromise AcceptInvite(string hostId, string inviteId) =>
        Send(
            ClientRequestType.AcceptCompetitionInvite,
            new AcceptCompetitionInviteRequest { HostId = hostId, InviteId = inviteId },
            AcceptCompetitionInviteResult.Parser);

    public void OnMessageUpdated(CompetitionConstants model)
    {
        // Each push makes a new object, unlike the statistics, whose record is refilled. Code that
        // keeps an older configuration has to follow the signal below to see new values.
        _configuration.Latest = new CompetitionConfigurationVO
        {
            League = model.LeagueConfiguration,
            Cup = model.CupConfiguration,
            FriendlyConfiguration = model.FriendlyConfiguration,
            ScheduleDaysOffset = model.DaysOffset,
            InviteConfiguration = model.InviteConfig,
            Summary = model.Summary,
        };
        UpdateLeagueConfigurationSignal.Dispatch(_configuration.Latest);
    }

    /// <summary>
    /// No signal is needed for holders of the record, as the converter changes the one in the
    /// statistics model.
    /// </summary>
    public void OnMessageUpdated(StatisticServerModel model) =>
        ConversionService.Convert<StatisticServerModel, CompetitionStatisticsVO>(model)
            .Done(statistics => _statistics.Latest = statistics);

    public void OnMessageUpdated(CupServerModel model)
    {
        ClubDescriptorRepo.SetFromMatches(model.Matches);
        ConversionService.Convert<CupServerModel, TournamentVO>(model).Done(cup =>
        {
            // Goes before the dispatch, so that listeners already find the new cup in
            // TournamentModel.
            SetCup(cup);
            TournamentUpdatedSignal.Dispatch(cup);
        });
    }

    public void OnMessageUpdated(InviteServerModel model)
    {
        // The setter merges the push into the model's own object, so the signal follows once the
        // merged invites can be read.
        InviteModel.Current = model;
        CompetitionInvitesUpdatedSignal.Dispatch();
    }

    /// <summary>
    /// The interfaces ask for the same method without parameters, so each is implemented
    /// explicitly. A single public method would answer for all models and could not tell which one
    /// was revoked.
    /// </summary>
    void IMessageUpdated<CompetitionConstants>.OnMessageRevoked() => _configuration.Revoke("Constantsservermodel got revoked");

    void IMessageUpdated<StatisticServerModel>.OnMessageRevoked() => _statistics.Revoke("StatisticServerModel was revoked");

    void IMessageUpdated<CupServerModel>.OnMessageRevoked()
    {
        // Null differs from the held cup's id, so this drops the cup's unplayed matches and clears
        // both the model and Latest.
        SetCup(null);
        _cup.Revoke("CubServerModel got revoked");

        // The screens that show the cup hear that it is gone, as they hear any other change of it.
        TournamentUpdatedSignal.Dispatch(null);
    }

    void IMessageUpdated<InviteServerModel>.OnMessageRevoked()
    {
        // Empties the invites but keeps the model's object, so references to it remain valid.
        InviteModel.Current = null;
        _invites.Revoke("InviteServerModel got revoked");
    }

    private void SetCup(TournamentVO? cup)
    {
        // Cup A pushed again has the same id and keeps its matches; cup B or null after A drops
        // those of A that are unfinished. At the first push nothing is held, so nothing is
        // dropped.
        if (_cup.Latest is { } previous && previous.id != cup?.id)
        {
            DropUnplayed(previous.matches);
        }

        // Both are set together, so that the shared model and the load agree on the current cup.
        TournamentModel.Current = _cup.Latest = cup;
    }

    // No result will ever come for a competition that the club has left, so these would stay its "next match" for good.
    private void DropUnplayed(List<MatchVO> matches)
    {
        foreach (var match in matches.Where(match => !match.isFinished))
        {
            // Timers go first, so that none is left running for a match that the model has given
            // up. Finished matches are not touched and stay as history.
            GameTimer.RemoveAllTimers(match);
            MatchModel.Remove(match);
        }
    }

    /// <summary>
    /// Fixes the module for all subscriptions here; the model type's number picks the model within
    /// it.
    /// </summary>
    private ServerModelPublisher<T> GetPublisher<T>(ModelType type, MessageParser<T> parser)
        where T : class, IMessage<T> => ModelUpdatePublisherProvider.GetModelPublisher(ModuleType.Competition, (int)type, parser);

    /// <summary>
    /// Marks the requests sent from here as started by the user; the parser decides the type of the
    /// answer.
    /// </summary>
    private IPromise<T> Send<T>(ClientRequestType kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Competition, kind, request, parser, RequestOrigin.User);
}
