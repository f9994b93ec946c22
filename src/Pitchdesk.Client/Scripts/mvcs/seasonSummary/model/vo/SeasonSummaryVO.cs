using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;

/// <summary>How a season ended for the own club. Its id is the account's, so it is the same every season.</summary>
public sealed class SeasonSummaryVO : BaseVO
{
    public LeagueSummary? leagueSummary { get; set; }

    /// <summary>Has the unknown cup type when no cup was played.</summary>
    public CupSummary? cupSummary { get; set; }

    /// <summary>What the configuration promises for the league place; for display only.</summary>
    public List<RewardVO>? leagueRewards { get; set; }

    public List<RewardVO>? cupRewards { get; set; }

    public bool collected { get; set; }

    /// <summary>The id of the league, which tells one season's summary from the next.</summary>
    public string SeasonId => leagueSummary?.LeagueId ?? "";
}
