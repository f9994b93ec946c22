/*
 * Supplies statistics during the tutorial without a request, in promises that are already
 * resolved. The league list is empty. The match list has one row for each player of the own squad,
 * with the experience taken from a lookup that the caller passes in.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>The figures of the tutorial: no league totals, and of its match only the experience gained.</summary>
public sealed class TutorialFieldPlayerStatisticService : IFieldPlayerStatisticService
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    public IPromise<List<FieldPlayerLeagueStatisticVO>> LoadFieldPlayerStatisticsByLeague(LeagueVO league) =>
        Promise.Resolved<List<FieldPlayerLeagueStatisticVO>>([]);

    /// <summary>
    /// The interface has no room for the experience lookup, so this overload refuses, by throwing
    /// at once and not by a rejected promise. FieldPlayerStatisticServiceWrapper calls the one
    /// below instead.
    /// </summary>
    public IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(ObjectId matchId, ObjectId clubId) =>
        throw new NotSupportedException(
            "use the IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(ObjectId matchId, "
            + "ObjectId clubId, Func<string, int> getXpChangeByFieldPlayer) overload");

    /// <summary>
    /// Goals, assists and the other changes are not set and so stay at zero. The lookup takes the
    /// id as text.
    /// </summary>
    public IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(
        ObjectId matchId, ObjectId clubId, Func<string, int> getXpChangeByFieldPlayer) =>
        Promise.Resolved(SquadModel.MySquad.fieldPlayers.ConvertAll(player => new FieldPlayerMatchStatisticVO
        {
            id = player.id,
            updateTimeStamp = GameTimer.Now,
            xpChange = getXpChangeByFieldPlayer(player.id.ToString()),
        }));
}
