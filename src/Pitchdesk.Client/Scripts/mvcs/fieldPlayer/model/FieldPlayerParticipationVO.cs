namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;

/// <summary>In how many of his club's matches a player took part.</summary>
public sealed record FieldPlayerParticipationVO(int totalMatches, int participations);
