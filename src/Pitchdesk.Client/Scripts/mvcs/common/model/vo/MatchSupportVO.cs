namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>Support points that one club gave another for a match.</summary>
public sealed record MatchSupportVO(ObjectId sender, ObjectId receiver, int points);
