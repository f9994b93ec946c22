namespace com.brambleworks.pitchdesk.mvcs.notification.config;

/// <summary>The kinds of local notification; the name is also the id of the kind's channel.</summary>
public enum NotificationType
{
    NONE = 0,
    BUILDING_UPGRADE_FINISHED = 3,
    STARTER_PACK_EXPIRES_SOON = 4,
    FRINDLY_MATCH_REMINDER = 5,
    DAILY_LOGIN_REMINDER = 6,
    SPONSORING_EXPIRED = 7,
    EMPLOYEE_EXPIRED = 8,
    SPECIAL_OFFER_STARTS = 9,
    SPECIAL_OFFER_EXPIRES_SOON = 10,
    TUTORIAL_NOT_FINISHED = 11,
    YOUTH_PLAYERS_LEFT = 13,
    TALENT_SCOUTING_FINISHED = 14,
    ASSISTANT_OFFER_AVAILABLE = 15,
    SCOUT_LIST_UPDATED = 16,
    MATCH_ABOUT_TO_START = 17,
    OFFER_RECEIVED = 18,
}
