using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;

/// <summary>How and when a player came to a club.</summary>
public sealed record FieldPlayerOriginDataVO(FieldPlayerOrigin origin, ObjectId clubId, long timestamp);
