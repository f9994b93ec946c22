using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>A scheduled or played match of any competition. The match model keeps one for each id.</summary>
public sealed class MatchVO : BaseVO
{
    /// <summary>Set for league matches only.</summary>
    public ObjectId? leagueId { get; set; }

    /// <summary>None while a cup pairing has not been drawn.</summary>
    public ClubVO? clubHome { get; set; }

    /// <inheritdoc cref="clubHome"/>
    public ClubVO? clubGuest { get; set; }

    public int goalsHome { get; set; }

    public int goalsGuest { get; set; }

    /// <summary>Counted from 0.</summary>
    public int matchDay { get; set; } = -1;

    public long startTime { get; set; }

    public bool isFinished { get; set; }

    public MatchType type { get; set; }

    public int competitionLevel { get; set; }

    public bool isCheated { get; set; }

    public ForceMatchFlags forceMatchFlag { get; set; }

    public List<MatchSupportVO> support { get; set; } = [];

    /// <summary>Set for cup matches only.</summary>
    public TournamentVO? tournament { get; set; }

    public TournamentPhase tournamentPhase { get; set; }

    public int tournamentGroup { get; set; } = -1;

    /// <summary>The kick-off for which timers were last set, which is needed to cancel them when the match is moved.</summary>
    public long? scheduledStartTime { get; set; }

    /// <summary>Whether the match is scripted and played on this device alone.</summary>
    public bool IsMockMatch => forceMatchFlag is ForceMatchFlags.mockDataTutorial or ForceMatchFlags.testing;

    public override string ToString() =>
        $"[MatchVO: id={id}, type={type}, isFinished={isFinished}, startTime={startTime}, result={goalsHome}:{goalsGuest}]";
}
