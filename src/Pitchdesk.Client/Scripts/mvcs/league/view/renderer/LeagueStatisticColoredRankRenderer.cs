/*
 * Adds a coloured zone mark to the rank that the base class shows. Setting Data first passes the
 * row to the base, then asks the injected configuration for its zone and colours the indicator to
 * match.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>The rank, beside a mark in the colour of its zone.</summary>
public sealed class LeagueStatisticColoredRankRenderer : LeagueStatisticRankRenderer, IInjectableListElement
{
    [Inject] public LeagueConfiguration LeagueConfiguration { get; set; } = null!;

    public required Widget indicator { get; init; }

    public Color promotionColor { get; init; } = Palette.Good;

    public Color relegationColor { get; init; } = Palette.Danger;

    public override LeagueStatisticsVO? Data
    {
        set
        {
            base.Data = value;
            // A row in neither zone gets a clear colour, so a cell that showed a promoted club
            // before does not keep that colour.
            indicator.Color = LeagueConfiguration.ZoneOf(value) switch
            {
                TableZone.Promotion => promotionColor,
                TableZone.Relegation => relegationColor,
                _ => Color.Clear,
            };
        }
    }
}
