namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>A league with all its matches, in the server's order.</summary>
public sealed record LeagueResult(LeagueVO league, List<MatchVO> matches);
