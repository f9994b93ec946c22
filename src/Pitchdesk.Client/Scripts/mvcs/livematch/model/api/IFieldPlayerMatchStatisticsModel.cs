using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.api;

/// <summary>What each player did in the match on show.</summary>
public interface IFieldPlayerMatchStatisticsModel : IModel<FieldPlayerMatchStatisticVO>;
