/*
 * Turns one statistics entry of a match into the client's record, finding each figure by its key
 * in the entry's values and stamping the record with the current time.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Statistics;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.converter;

/// <summary>Makes a player's match figures of a statistics entry.</summary>
public sealed class FieldPlayerMatchStatisticsConverter : IConverter<StatisticsEntry, FieldPlayerMatchStatisticVO>
{
    /// <summary>
    /// A key that the entry lacks gives zero and no error, so a misspelt key would go unnoticed.
    /// The keys differ from the property names in places: freshnessChange fills freshnesChange, and
    /// participation fills participations. The int casts drop any fraction.
    /// </summary>
    public FieldPlayerMatchStatisticVO Convert(StatisticsEntry model) => new()
    {
        id = new ObjectId(model.FieldPlayerId),
        updateTimeStamp = GameTimer.Now,
        goals = (int)model.Values.GetValueOrDefault("goals"),
        assists = (int)model.Values.GetValueOrDefault("assists"),
        redCards = (int)model.Values.GetValueOrDefault("redCards"),
        participations = (int)model.Values.GetValueOrDefault("participation"),
        moraleChange = (float)model.Values.GetValueOrDefault("moraleChange"),
        freshnesChange = (float)model.Values.GetValueOrDefault("freshnessChange"),
        formChange = (float)model.Values.GetValueOrDefault("formChange"),
        xpChange = (float)model.Values.GetValueOrDefault("xpChange"),
    };
}
