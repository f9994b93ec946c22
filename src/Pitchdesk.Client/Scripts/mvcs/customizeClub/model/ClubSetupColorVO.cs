using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.model;

/// <summary>The crest that a step of the wizard has chosen.</summary>
public sealed record ClubSetupColorVO(string clubLogo, LogoTintData? tintData);
