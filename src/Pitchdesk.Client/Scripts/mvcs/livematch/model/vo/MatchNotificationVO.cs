using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>News for one of the clubs in a running match.</summary>
public sealed record MatchNotificationVO(ClubVO targetClub, MatchNotificationType type, float value);

public enum MatchNotificationType
{
    None,
    CommitmentChanged,
}
