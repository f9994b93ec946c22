namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>One side's figures of a match.</summary>
public sealed record LiveMatchStatisticsVO(
    float tackling, float ballPossession, float attacks, float passes, float performance, float sprint);
