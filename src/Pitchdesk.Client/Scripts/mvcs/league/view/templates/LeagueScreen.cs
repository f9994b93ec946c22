/*
 * Builds the league screen from Kit parts: the table card on one side and the match schedule on
 * the other. Screen is the template's entry; Table and Schedule each create a view, hand it the
 * labels, buttons and legends it controls, and give it a template for its rows. The cells are made
 * by factories that attach a renderer, and the renderer fills its cell once it gets a row. Many
 * parts are passed on through out variables, so the order in which they are created matters.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>The league's table and prizes, beside the matches of one match day.</summary>
public static class LeagueScreen
{
    public const string Name = "LeagueContext";

    private const int CrestSize = 80;
    private const int ZoneMark = 8;
    private const int ScoreWidth = 48;

    /// <summary>
    /// The template's path ends in Name, so a change to that constant also changes the path under
    /// which the screen is found.
    /// </summary>
    [Template(MenuUtil.BasePath + Name)]
    private static SceneObject Screen() =>
        Kit.Page(Name, Kit.Columns(Gap.Medium, Table().Flex(1.55f), Schedule().Flex()).Flex())
            .With(new ContextDataReciever(), new LeagueBootstrap());

    /// <summary>A crest that opens its club's card. Only a crest that has a card to open lights up under the pointer.</summary>
    public static SceneObject CrestLink() => CrestLink(out _);

    /// <inheritdoc cref="CrestLink()"/>
    public static SceneObject CrestLink(out ClubLogoRenderer crest)
    {
        // The plate starts fully transparent and is the Surface that ControlLook works on.
        // DimsWhenDisabled is off so that a crest without a card to open keeps its full look.
        var link = Kit.Stack(
                Kit.Shape("Hover", Palette.Line, Metrics.ControlRadius).Translucent(0).Fill(-Gap.Small).Get(out Box plate),
                Kit.Crest("Crest", out crest, CrestSize),
                Kit.Icon("magnify", Gap.Medium, Palette.Muted).Pin(Pivot.BottomRight, -Gap.Tiny).As(out var explorable))
            .Named("ClubLink")
            .Size(CrestSize)
            .With(new ControlLook { Surface = plate, DimsWhenDisabled = false })
            .Clickable(out _)
            .Hittable();
        // The link view receives the magnifier along with the name of the screen it opens.
        return link.With(new ClubBusinessCardLinkView { targetName = ClubBusinessCardScreen.Name, explorableIconContainer = explorable });
    }

    private static SceneObject Table()
    {
        // The legends are created first because the same two objects go both to the view, which
        // controls them, and into the footer, which places them.
        var promotion = Legend("Promotion", "league_promotion", Palette.Good);
        var relegation = Legend("Relegation", "league_relegation", Palette.Danger);
        var view = new LeagueTableView { listElementPrefab = new Template("Row", TableRow), promotionLegend = promotion, relegationLegend = relegation };
        // These three columns appear in both column sets. Each holds a factory and not a finished
        // cell, so one definition can serve both.
        var rank = Kit.TableColumn("league_rank", 1.3f, RankCell);
        var crest = Kit.TableColumn(null, 0.9f, () => CrestLink().With(new LeagueStatisticClubLogoRenderer()));
        var club = Kit.TableColumn("league_club", 5, () => Text<LeagueStatisticClubNameRenderer>(Typography.Strong));
        // One view feeds two sets of columns, results and prizes. In the prize cells the out label
        // has to be created before the renderer that takes it, since amountLabel is required.
        var table = Kit.Table("LeagueTable", view, "league_empty",
            Kit.ColumnSet("Table", Unsorted(
                rank,
                crest,
                club,
                Number<LeagueStatisticMatchesRenderer>("league_played"),
                Number<LeagueStatisticWonRenderer>("league_won"),
                Number<LeagueStatisticDrawsRenderer>("league_drawn"),
                Number<LeagueStatisticLostRenderer>("league_lost"),
                Number<LeagueStatisticGoalsShotRenderer>("league_goals_for"),
                Number<LeagueStatisticGoalsRecievedRenderer>("league_goals_against"),
                Number<LeagueStatisticsGoalDiffRenderer>("league_goal_difference"),
                Kit.TableColumn("league_points", 0.8f, () => Text<LeagueStatisticPointsRenderer>(Typography.Value)))),
            Kit.ColumnSet("Prizes", Unsorted(
                rank,
                crest,
                club,
                Kit.TableColumn("league_cup", 3.2f, () => Text<LeagueStatisticCupQualificationRenderer>(Typography.Body)),
                Kit.TableColumn("league_prize", 2.2f, () => Kit.Amount("Prize", CommonSprites.Budget, out var money)
                    .With(new LeagueStatisticBudgetPrizeRenderer { amountLabel = money })),
                Kit.TableColumn(null, 1.2f, () => Kit.Amount("Parts", "wall", out var parts)
                    .With(new LeagueStatisticBuildingPartRewardRenderer { amountLabel = parts })))));
        // The division label flexes and takes up the free width, which pushes the two legends to
        // the end of the row.
        var footer = Kit.Row(Gap.Medium,
                Kit.Label("Division", out var division, Typography.Section).Flex(),
                promotion,
                relegation)
            .Padding(Gap.Large, Gap.Medium);
        // Set this late because the label is created with the footer, after the view has already
        // been handed to Kit.Table.
        view.headerLabel = division;
        return Kit.ListCard("League", table, footer);
    }

    /// <summary>
    /// The mark is created as an argument, so it is assigned by the time the highlight renderer
    /// takes it. That renderer then switches it for each row.
    /// </summary>
    private static SceneObject TableRow() =>
        Kit.PlainTableRow(OwnRowMark(out var mark)).With(new LeagueStatisticsClubHighlightRenderer { highlight = mark });

    /// <summary>
    /// The zone strip has to stay ahead of the rank label: arguments are evaluated from left to
    /// right, and the rank renderer takes the zone variable assigned there.
    /// </summary>
    private static SceneObject RankCell() =>
        Kit.Row(Gap.Small,
            Kit.Shape("Zone", Palette.Good, Box.Round).Size(ZoneMark, Metrics.Icon).Get(out Widget zone),
            Kit.Label("Rank", out _, Typography.Value).Width(Metrics.Icon).With(new LeagueStatisticColoredRankRenderer { indicator = zone }),
            Kit.Label("Trend", out _).With(new LeagueStatisticRankBeforeRenderer()));

    /// <summary>
    /// Uses the ZoneMark width of the strip in RankCell, so the legend's mark resembles the one it
    /// explains.
    /// </summary>
    private static SceneObject Legend(string name, string key, Color color) =>
        Kit.Row(Gap.Small, Kit.Shape("Mark", color, Box.Round).Size(ZoneMark, Metrics.SmallIcon), Kit.Text(key, Typography.Small)).Named(name);

    private static SceneObject Schedule()
    {
        var heading = Kit.Row(Gap.Small,
                Kit.IconButton("PreviousDay", "chevron-left", out var previous, ButtonKind.Secondary),
                Kit.Label("MatchDay", out var day, Typography.Button).Centered().Flex(),
                Kit.IconButton("NextDay", "chevron-right", out var next, ButtonKind.Secondary))
            .Padding(Gap.Medium);
        var view = new MatchListView
        {
            matchDateLabel = day,
            previousDayButton = previous,
            nextDayButton = next,
            listElementPrefab = new Template("Match", MatchRow),
        };
        // Connected only now because each side needs the other: the view is built with the
        // buttons, and the handlers are methods of the view.
        previous.OnClick.Add(view.SwitchDayBackward);
        next.OnClick.Add(view.SwitchDayForward);
        // A row is twice the usual height because MatchRow stacks the two clubs.
        return Kit.ListCard("Schedule", heading, Kit.Table("Matches", view, "league_no_matches").RowHeight(2 * Metrics.RowHeight));
    }

    /// <summary>
    /// The renderer speaks of left and right, but here the home side stands above the guest side.
    /// All out variables are assigned before the renderers are created.
    /// </summary>
    private static SceneObject MatchRow() =>
        Kit.PlainTableRow(
                OwnRowMark(out var mark),
                Kit.Column(Gap.Small,
                    MatchSide("Home", out var homeCrest, out var homeName, out var homeGoals),
                    MatchSide("Guest", out var guestCrest, out var guestName, out var guestGoals)).Flex())
            .With(new MatchListClubHighlightRenderer { highlight = mark })
            .With(new MatchListElementRenderer
            {
                leftLogo = homeCrest,
                leftTeam = homeName,
                resultHome = homeGoals,
                rightLogo = guestCrest,
                rightTeam = guestName,
                resultGuest = guestGoals,
            });

    /// <summary>
    /// Markup is off so that a club name is shown letter by letter, even if it contains something
    /// that looks like a formatting tag.
    /// </summary>
    private static SceneObject MatchSide(string name, out ClubLogoRenderer crest, out Label club, out Label goals) =>
        Kit.Row(Gap.Medium,
                Kit.Crest("Crest", out crest, CrestSize),
                Kit.Label("Club", out club, Typography.Strong).Flex().Configure<Label>(label => label.UsesMarkup = false),
                Kit.Label("Goals", out goals, Typography.Value).Centered().Width(ScoreWidth))
            .Named(name);

    /// <summary>
    /// A faint accent layer across the row. Callers keep the out object, because a highlight
    /// renderer needs it to turn the layer on and off.
    /// </summary>
    private static SceneObject OwnRowMark(out SceneObject mark) => Kit.Shape("Own", Palette.Accent).Translucent(0.14f).Fill().As(out mark);

    /// <summary>
    /// Gives the count columns one common width share and text style.
    /// </summary>
    private static TableColumn Number<TRenderer>(string key)
        where TRenderer : Component, new() => Kit.TableColumn(key, 0.8f, () => Text<TRenderer>(Typography.Body));

    /// <summary>
    /// The renderer sits on the label's own object and is given no reference to it, unlike the
    /// prize cells, which get theirs through amountLabel.
    /// </summary>
    private static SceneObject Text<TRenderer>(TextLook look)
        where TRenderer : Component, new() => Kit.Label("Text", out _, look).Flex().With(new TRenderer());

    /// <summary>
    /// Copies each column with sorting turned off and leaves the one passed in unchanged. This also
    /// covers the crest column, whose renderer could compare rows.
    /// </summary>
    private static TableColumn[] Unsorted(params TableColumn[] columns) => [.. columns.Select(column => column with { Sortable = false })];
}
