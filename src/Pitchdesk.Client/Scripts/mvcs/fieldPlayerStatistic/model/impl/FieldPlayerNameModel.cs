using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.impl;

/// <inheritdoc cref="IFieldPlayerNameModel"/>
public sealed class FieldPlayerNameModel : BaseModel<FieldPlayerNameVO>, IFieldPlayerNameModel;
