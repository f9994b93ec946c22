using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.injury.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using static com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates.FieldPlayerColumns;

namespace com.brambleworks.pitchdesk.mvcs.injury.view.templates;

/// <summary>The injuries screen and its tile.</summary>
public static class InjuryTemplates
{
    private const string Screen = "InjuryContext";

    public static SceneObject Tile() =>
        Kit.Card("InjuryTile", "injury_tile",
                Kit.Row(Gap.Medium,
                        Kit.Icon("medical-bag", Metrics.HugeIcon, Palette.DangerText),
                        Kit.Label("Injured", out var count, Typography.Hero)
                            .With(new AmountRenderer { amountLabel = count, minAmountToShowLabel = 0 }, out var amount))
                    .Centered()
                    .Flex(),
                Kit.Text("injury_tile_hint", Typography.Small).Centered())
            .With(new SquadInjuryCountView { amountRenderer = amount })
            .LinksTo(Screen);

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Injuries()
    {
        var table = FieldPlayerCells.Table("InjuryList", new FieldPlayerListView(), "injury_empty",
            Kit.ColumnSet("injuries", Position, Player, Age, Strength, Injury with { Size = 5 }, Wounds));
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
