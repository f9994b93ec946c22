using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>Opens the crest editor for the own club.</summary>
public sealed class SelectClubLogoOverlayParameter() : OverlayParameter<ClubVO>("SelectClubLogoOverlay");
