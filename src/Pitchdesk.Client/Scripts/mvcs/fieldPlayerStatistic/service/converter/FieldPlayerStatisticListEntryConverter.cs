/*
 * Builds a league row from two sources: the counts come from the entry's values, where a missing
 * key gives zero, and the name and club come from the player held in FieldPlayerModel.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Statistics;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.converter;

/// <summary>Makes a player's league totals of a statistics entry.</summary>
public sealed class FieldPlayerStatisticListEntryConverter : IConverter<StatisticsEntry, FieldPlayerLeagueStatisticVO>
{
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    public FieldPlayerLeagueStatisticVO Convert(StatisticsEntry model)
    {
        // Null for a player the client does not hold; the row then keeps its id and counts but has
        // neither name nor club.
        var player = FieldPlayerModel.GetById(ObjectId.FromString(model.FieldPlayerId));
        // The name gets a time stamp at once, so LoadFieldPlayerStatisticsByCurrentLeagueCommand
        // does not ask for it again. The club is passed on as the player refers to it, and that
        // command loads it if it has no stamp.
        return new FieldPlayerLeagueStatisticVO
        {
            id = new ObjectId(model.FieldPlayerId),
            updateTimeStamp = GameTimer.Now,
            club = player?.club,
            name = player is null ? null : new FieldPlayerNameVO().Set(player.firstName, player.lastName, player.bestPosition, GameTimer.Now),
            participationSum = (int)model.Values.GetValueOrDefault("participation"),
            redCardSum = (int)model.Values.GetValueOrDefault("redCards"),
            assistsSum = (int)model.Values.GetValueOrDefault("assists"),
            goalsSum = (int)model.Values.GetValueOrDefault("goals"),
        };
    }
}
