using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Client.Theme;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>An arrow for a club that has risen or fallen since the match day before.</summary>
public sealed class LeagueStatisticRankBeforeRenderer()
    : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.rankBefore < 1 || row.rankBefore == row.rank ? "" : row.rankBefore < row.rank ? "↓" : "↑")
{
    public override LeagueStatisticsVO? Data
    {
        set
        {
            base.Data = value;
            label.Color = value?.rankBefore < value?.rank ? Palette.DangerText : Palette.Good;
        }
    }
}
