using com.brambleworks.pitchdesk.mvcs.common.model.api;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;

/// <summary>The names of field players, by player id.</summary>
public interface IFieldPlayerNameModel : IModel<FieldPlayerNameVO>;
