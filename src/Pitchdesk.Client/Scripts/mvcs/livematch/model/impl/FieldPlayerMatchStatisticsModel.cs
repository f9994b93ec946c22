using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <inheritdoc cref="IFieldPlayerMatchStatisticsModel"/>
public sealed class FieldPlayerMatchStatisticsModel : BaseModel<FieldPlayerMatchStatisticVO>, IFieldPlayerMatchStatisticsModel;
