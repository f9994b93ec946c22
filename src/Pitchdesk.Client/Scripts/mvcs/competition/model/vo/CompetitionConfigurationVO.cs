using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.competition.model.vo;

/// <summary>The rules of leagues, cups, friendlies, invites and the season summary, as the server sent them.</summary>
public sealed class CompetitionConfigurationVO
{
    public LeagueConfiguration League { get; init; } = null!;
    public CupConfiguration Cup { get; init; } = null!;
    public SummaryConfig Summary { get; init; } = null!;
    public FriendlyConfiguration FriendlyConfiguration { get; init; } = null!;
    public int ScheduleDaysOffset { get; init; }
    public InviteConfiguration InviteConfiguration { get; init; } = null!;
}
