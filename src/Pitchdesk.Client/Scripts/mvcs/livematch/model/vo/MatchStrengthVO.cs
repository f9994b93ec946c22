using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>How strong one side went into a match.</summary>
public readonly record struct MatchStrengthVO(
    ClubVO? club, MatchRole role, int lineupSize, float lineupStrength, double matchStrength);
