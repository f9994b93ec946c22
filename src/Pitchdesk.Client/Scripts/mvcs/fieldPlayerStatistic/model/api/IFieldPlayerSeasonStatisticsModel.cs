using com.brambleworks.pitchdesk.mvcs.common.model.api;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;

/// <summary>The league totals of the club's own players, by player id.</summary>
public interface IFieldPlayerSeasonStatisticsModel : IModel<FieldPlayerLeagueStatisticVO>;
