using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

/// <summary>The clubs of one group of a cup.</summary>
public sealed record TournamentGroupVO(int index, List<ClubVO> clubs);
