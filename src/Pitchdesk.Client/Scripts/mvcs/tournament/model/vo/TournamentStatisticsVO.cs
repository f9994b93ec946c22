using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

/// <summary>A row of the table of one cup phase.</summary>
public sealed class TournamentStatisticsVO : AbstractMatchStatisticsVO
{
    public TournamentVO tournament { get; set; } = null!;
}
