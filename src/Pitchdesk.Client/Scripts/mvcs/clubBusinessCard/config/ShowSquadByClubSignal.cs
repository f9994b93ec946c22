namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;

/// <summary>Carries the club whose squad to show, and the screen to show it in.</summary>
public sealed class ShowSquadByClubSignal : Signal<ForeignSquadTargetVO, ContentChangeData>;
