/*
 * Answers from NameModel alone, where a time stamp marks a record as filled; a record without one
 * counts as unknown, and its id goes on to the fallback.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>Answers with the names that are known already.</summary>
public sealed class FieldPlayerNameNameModelService(IFieldPlayerNameService? fallback) : ChainedFieldPlayerNameService(fallback)
{
    protected override FieldPlayerNameVO? Find(ObjectId id) => NameModel.GetById(id) is { updateTimeStamp: not null } name ? name : null;
}
