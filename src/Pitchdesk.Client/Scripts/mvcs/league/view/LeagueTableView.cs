using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

public enum LeagueTableViewType
{
    normal,
    top5,
    top8,
}

/// <summary>A league's table. Its column sets, "Table" and "Prizes", are its two tabs.</summary>
public sealed class LeagueTableView : ListView<LeagueStatisticsVO>, IChangeHeadline
{
    public ClubVO? MyClub { get; set; }

    public LeagueTableViewType tableType { get; init; }

    public Label? headerLabel { get; set; }

    public Signal OnChange { get; } = new();

    /// <summary>The legend's entries, each shown only where its division has that zone.</summary>
    public SceneObject? promotionLegend { get; init; }

    public SceneObject? relegationLegend { get; init; }

    /// <summary>Named in the header while there is no league.</summary>
    public int EntryLeagueStep { get; set; }

    public LeagueVO? League
    {
        get;
        set
        {
            field = value;
            WidgetUtils.LocalizeLabel(headerLabel, "property_league_level_headline", Ordinals.Of(value?.step ?? EntryLeagueStep));
            var rows = tableType switch
            {
                LeagueTableViewType.top5 => 5,
                LeagueTableViewType.top8 => 8,
                _ => int.MaxValue,
            };
            Data = [.. value?.statistics?.Take(rows) ?? []];
        }
    }

    public void ShowZones(bool promotion, bool relegation)
    {
        promotionLegend?.SetActive(promotion);
        relegationLegend?.SetActive(relegation);
    }
}
