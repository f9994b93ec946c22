namespace com.brambleworks.pitchdesk.mvcs.club.model.vo;

/// <summary>A crest in a list of crests.</summary>
public sealed record ClubLogoVO(string name);
