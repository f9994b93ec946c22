/*
 * Asks the server's statistics module for figures by league or by match and turns its entries into
 * the client's records. Both loaders send their request through Load, which fixes the module, the
 * parser and the origin, and then give the entries to ConversionService with the record type they
 * want. The league figures are narrowed to the own squad on the way.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Statistics;
using Google.Protobuf;
using Pitchdesk.Mvcs;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using StatisticsRequest = Generated.Tallis.Modules.Statistics.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>The server's statistics module.</summary>
public sealed class FieldPlayerStatisticService : VellService, IFieldPlayerStatisticService
{
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    /// <summary>
    /// The filter works on the raw entries, so no record is made for another club's player. The
    /// squad is read when the answer arrives, not when the request goes out.
    /// </summary>
    public IPromise<List<FieldPlayerLeagueStatisticVO>> LoadFieldPlayerStatisticsByLeague(LeagueVO league) =>
        Load(StatisticsRequest.GetByLeagueId, new GetByLeagueRequest { LeagueId = league.id.ToString() })
            .Then(result => ConversionService.Convert<StatisticsEntry, FieldPlayerLeagueStatisticVO>(result.Statistics.Where(IsOfOwnPlayer)));

    /// <summary>
    /// Passes on the entries of the match without the squad filter, so opponents stay in.
    /// </summary>
    public IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(ObjectId matchId, ObjectId clubId) =>
        Load(StatisticsRequest.GetByMatchId, new GetByMatchRequest { MatchId = matchId.ToString() })
            .Then(result => ConversionService.Convert<StatisticsEntry, FieldPlayerMatchStatisticVO>(result.Statistics));

    private IPromise<StatisticsResult> Load(StatisticsRequest kind, IMessage request) =>
        SendRequest(ModuleType.Statistics, kind, request, StatisticsResult.Parser, RequestOrigin.User);

    private bool IsOfOwnPlayer(StatisticsEntry entry) => SquadModel.MySquad.fieldPlayers.Exists(player => player.id.oid == entry.FieldPlayerId);
}
