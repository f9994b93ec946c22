/*
 * Holds the tips for a summary: a switch, a dictionary that starts empty and a fallback list
 * preset with three tips.
 */
namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;

/// <summary>The tips that a summary can give for the next season.</summary>
public sealed class SeasonSummaryPropertyVO
{
    public bool showRecommendations { get; set; }

    public Dictionary<string, SeasonSummaryRecommendationVO> Recommendations { get; } = [];

    public List<SeasonSummaryRecommendationVO> FallbackRecommendations { get; } =
    [
        new("season_summary_tip_player_training"),
        new("season_summary_tip_team_training"),
        new("season_summary_tip_tactics"),
    ];
}

/// <summary>
/// A tip made from its key alone, like the fallback ones, has no expression, priority 100 and
/// category none.
/// </summary>
public sealed record SeasonSummaryRecommendationVO(
    string key, string? expression = null, int priority = 100, SeasonSummaryTipCategory category = SeasonSummaryTipCategory.none);

public enum SeasonSummaryTipCategory
{
    none,
}
