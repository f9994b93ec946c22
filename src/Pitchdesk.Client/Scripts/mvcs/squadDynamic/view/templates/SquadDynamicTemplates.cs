/*
 * Builds the widget trees of the dynamics tile and of the page it links to. Widgets come out of
 * the Kit calls as out variables and are handed to the views that fill them, so each view is
 * attached after the widgets it drives exist. The page sets the total with its mood icons beside a
 * list of factors, whose rows are built by Factor.
 */
using com.brambleworks.pitchdesk.mvcs.common.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view.templates;

/// <summary>The dynamics screen and its tile.</summary>
public static class SquadDynamicTemplates
{
    /// <summary>
    /// Serves as the page's name, the end of its template path and the target of the tile's link,
    /// so the three must change together.
    /// </summary>
    private const string Screen = "SquadDynamicContext";
    private const int TileRing = 400;
    private const int ScreenRing = 640;
    private const int RowHeight = 192;

    public static SceneObject Tile() =>
        Kit.Card("DynamicsTile", "squad_dynamic_tile",
                Kit.Stack(Kit.Ring("Dynamics", out var ring, TileRing, Kit.Figure("Amount", out var amount))).Flex())
            .With(new SquadDynamicPreviewView { dynamicBar = ring, amount = amount })
            .LinksTo(Screen);

    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject Dynamics()
    {
        // The list view is made before the page because the table takes it as an argument; its
        // rows come from the Factor template.
        var factors = new SquadDynamicListView { listElementPrefab = new Template("Factor", Factor) };
        return Kit.Page(Screen,
                Kit.Columns(Gap.Medium,
                    Kit.Card("Total", "squad_dynamic_tile",
                            Kit.Column(Gap.Large,
                                Kit.Ring("Dynamics", out var ring, ScreenRing,
                                    Kit.Label("Amount", out var amount, Typography.Hero).Centered()),
                                Mood(),
                                Kit.Paragraph("squad_dynamic_explanation").Tinted(Palette.Muted).Centered()).Centered().Flex())
                        .With(new SquadDynamicProgressView { amount = amount, progress = ring })
                        .Flex(),
                    Kit.ListCard("Factors",
                        Kit.Table("FactorList", factors, new UISquadDynamicList(), "squad_empty").RowHeight(RowHeight)).Flex(2))
                            .Flex(),
                PopupInfoView.Build())
            .With(new SquadDynamicBootstrap());
    }

    /// <summary>
    /// The thresholds are whole per cents, as SquadDynamicsValueView compares them: 34 shows the
    /// sad face, 35 the neutral one and 70 the happy one. Below 0 no face is shown.
    /// </summary>
    private static SceneObject Mood() =>
        Kit.Stack(
                Kit.Icon("emoticon-sad", Metrics.HugeIcon, Palette.DangerText).Get(out Widget low),
                Kit.Icon("emoticon-neutral", Metrics.HugeIcon, Palette.Warning).Get(out Widget middle),
                Kit.Icon("emoticon-happy", Metrics.HugeIcon, Palette.Good).Get(out Widget high))
            .With(new SquadDynamicsValueView { thresholds = [new(0, low), new(35, middle), new(70, high)] });

    private static SceneObject Factor()
    {
        var row = Kit.PlainTableRow(
            Kit.Label("Description", out var description, Typography.Lead).Flex(),
            Kit.AnimatedBar("Bar", out var bar).Flex(1.2f),
            Kit.Label("Value", out var value, Typography.Value).TextAt(Pivot.Right).Width(Metrics.HugeIcon),
            Kit.IconButton("Explain", "information-outline", out var info));
        // Each row gets its own renderer, so a click on its info button asks about that row's
        // factor and no other.
        var renderer = new SquadDynamicPropertyListElementRenderer { description = description, value = value, progress = bar };
        info.OnClick.Add(renderer.RequestInfo);
        return row.With(renderer);
    }
}
