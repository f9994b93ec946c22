/*
 * Holds one cup's times, clubs, groups and matches; the collections start empty, so they can be
 * walked before anything fills them.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

/// <summary>A knock-out cup.</summary>
public sealed class TournamentVO : BaseVO
{
    public long startTime { get; set; }
    public long endTime { get; set; }
    public bool isFinished { get; set; }
    public List<ClubVO> clubs { get; set; } = [];
    public List<MatchVO> matches { get; set; } = [];
    public TournamentGroupVO[] groups { get; set; } = [];
    public CupType type { get; set; }

    /// <summary>
    /// False at startTime itself and true from the next millisecond on.
    /// </summary>
    public bool isStarted => startTime < GameTimer.Now;
}
