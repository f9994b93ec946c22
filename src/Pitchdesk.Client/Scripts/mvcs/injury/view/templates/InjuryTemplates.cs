/*
 * Builds the injury tile and the screen that it links to. Both get their widgets from kit helpers
 * and attach the views that fill them, so that each view holds the very label, bar or table placed
 * in the layout. The screen also carries the InjuryBootstrap.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.injury.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using static com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates.FieldPlayerColumns;

namespace com.brambleworks.pitchdesk.mvcs.injury.view.templates;

/// <summary>The injuries screen and its tile.</summary>
public static class InjuryTemplates
{
    /// <summary>
    /// Serves as link target, end of the template path and page name, so the tile finds the screen
    /// only while all of them use this constant.
    /// </summary>
    private const string Screen = "InjuryContext";

    public static SceneObject Tile() =>
        CountTile.Build("InjuryTile", "injury_tile", "medical-bag", Palette.DangerText, "Injured", "injury_tile_hint", out var amount)
            .With(new SquadInjuryCountView { amountRenderer = amount })
            .LinksTo(Screen);

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Injuries()
    {
        var table = FieldPlayerCells.Table("InjuryList", new FieldPlayerListView(), "injury_empty",
            Kit.ColumnSet("injuries", Position, Player, Age, Strength, Injury with { Size = 5 }, Wounds));
        // The empty notice is not built here but looked up inside the table by the name "Empty",
        // so renaming that object would leave EmptyInjuredListView without its indicator.
        return Kit.Page(Screen,
                Kit.Card("Severity",
                        Kit.Row(Gap.Large,
                            Kit.Section("injury_severity"),
                            Kit.Bar("Bar", out var bar, Palette.Danger).Flex(),
                            Kit.Label("Count", out var label, Typography.Title)))
                    .With(new InjuryCountProgressBarView { label = label, progressBar = bar }),
                Kit.ListCard("Players", table).Flex().With(new EmptyInjuredListView { emptyIndicator = table.FindDescendant("Empty")! }))
            .With(new InjuryBootstrap());
    }
}
