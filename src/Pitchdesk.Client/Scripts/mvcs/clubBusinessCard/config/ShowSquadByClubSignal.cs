using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.model;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;

/// <summary>Carries the club whose squad to show, and the screen to show it in.</summary>
public sealed class ShowSquadByClubSignal : Signal<ForeignSquadTargetVO, ContentChangeData>;
