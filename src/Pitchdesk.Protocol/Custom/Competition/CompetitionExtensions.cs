using Generated.Tallis.Modules.Competition;

namespace Generated.Tallis.Types.Modules.Competition;

/// <summary>Readings of a competition's configuration.</summary>
public static class CompetitionExtensions
{
    /// <summary>The server lists a cup's prizes from the best down.</summary>
    public static CupConfiguration.Types.Prize? GetBest(this IEnumerable<CupConfiguration.Types.Prize>? prizes) =>
        prizes?.FirstOrDefault();
}
