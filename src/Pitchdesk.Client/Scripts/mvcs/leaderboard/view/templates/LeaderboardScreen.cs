/*
 * Builds the ranking page and attaches the views and renderers that fill it. Screen sets the board
 * beside a column of cards. Board stacks the tab strip, the requirement note, the column heads,
 * the table and the player's own row, and Cells makes the parts of a row for both the table and
 * the own row. Everything is wired while the tree is built: parts are handed out through out
 * parameters and go into the initializers of the views, so a part has to be made before the view
 * that refers to it.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view.renderer;
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.view.cups;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>The ranking of the clubs around the player's, with the own row kept in sight below it.</summary>
public static class LeaderboardScreen
{
    /// <summary>
    /// Serves as the page's name and as the end of its template path, so a change affects both.
    /// </summary>
    public const string Name = "LeaderboardContext";

    /// <summary>
    /// The widths from here to ScoreWidth, CrestSize apart, are used by Head and by Cells, which
    /// keeps each caption over its column.
    /// </summary>
    private const int RankWidth = 120;
    private const int CrestWidth = 100;
    /// <summary>
    /// The crest itself, which leaves 28 of its column's 100 free.
    /// </summary>
    private const int CrestSize = 72;
    private const int StrengthWidth = 150;
    private const int ValueWidth = 180;
    private const int TrophiesWidth = 160;
    private const int SeasonWidth = 140;
    private const int ScoreWidth = 170;
    /// <summary>
    /// Sets the number of past-season columns in the head and in the cells alike. One more needs a
    /// text for its caption, leaderboard_past_season_4, and another 140 of width besides the gap.
    /// </summary>
    private const int PastSeasons = 3;

    /// <summary>
    /// Board runs before the bootstrap is made, so the toggle it hands out is ready for the
    /// mapping. The tabs view inside Board maps the same toggle, and both therefore act on one tab.
    /// </summary>
    [Template(MenuUtil.BasePath + Name)]
    private static SceneObject Screen() =>
        Kit.Page(Name, Kit.Columns(Gap.Medium, Board(out var location).Flex(2.6f), Side().Flex()).Flex())
            .With(new ContextDataReciever(), new LeaderboardBootstrap { toggleMapping = [new(location, LeaderboardTypes.location)] });

    /// <summary>The board's tab, its rows and the own row, with the note for clubs that are not ranked yet.</summary>
    internal static SceneObject Board(out Toggle location)
    {
        var tabs = Kit.Tabs("Boards", Kit.Tab("Location", "leaderboard_tab_location", out location));
        var place = Kit.Row(Gap.Large,
                Kit.Row(Gap.Small, Kit.Text("leaderboard_my_rank", Typography.Note), Kit.Label("Rank", out var rank, Typography.Value)),
                Kit.Row(Gap.Small, Kit.Text("leaderboard_my_points", Typography.Note), Kit.Label("Points", out var points, Typography.Value)),
                Kit.Label("Change", out var change).Inactive())
            .Named("MyPlace")
            .Padding(Gap.Large, Gap.None);
        // The renderer requires a label for the change of rank, so the row above holds one that is
        // switched off. The sprites for up and down are optional and left out here.
        var tab = new LeaderBoardTabRenderer { boardType = LeaderboardTypes.location, currentRankLabel = rank, scoreLabel = points, rankChangeLabel = change };
        // The renderer sits on the place row and is also the view's countryTab, so a club given to
        // the tabs view reaches these labels. Its boardType is location all the same, and that
        // decides which rank it reads.
        var strip = Kit.Row(Gap.None, tabs.Flex(), place.With(tab))
            .With(new LeaderBoardTabsView { toggleMapping = [new(location, LeaderboardTypes.location)], countryTab = tab });

        // The text starts with an empty parameter, which LeaderboardRequirementView.Init replaces
        // with the league step.
        var requirement = Kit.Row(Gap.Small,
                Kit.Icon("information-outline", Metrics.SmallIcon, Palette.Info),
                Kit.Label("Note", out _, Typography.Note).With(new UIExtendedLocalize { key = "leaderboard_requirement", parameters = [""] }, out var note))
            .Named("Requirement")
            .Padding(Gap.Large, Gap.Small);
        // The container is the very row that the view is attached to below, so hiding the note
        // switches off the view's own object too.
        var requirementView = new LeaderboardRequirementView { requirementLabel = note, container = requirement };

        var view = new LeaderBoardView { listElementPrefab = new Template("Entry", EntryRow) };
        var table = Kit.Table("Board", view, new UILeaderBoardEntryList(), "leaderboard_empty")
            .With(new LeaderBoardTypeSelector { boardType = LeaderboardTypes.location });
        // This row is the player's by definition, so its accent shape is on from the start and
        // needs no highlight renderer. MyLeaderBoardEntryView takes the place of the row renderer
        // and hands the entry to the cells.
        var mine = Kit.ListRow("MyEntry", Kit.Shape("Own", Palette.Accent).Translucent(0.2f).Fill(), Cells())
            .Height(Metrics.RowHeight)
            .With(new MyLeaderBoardEntryView());
        return Kit.ListCard("Ranking", strip, requirement.With(requirementView), Head(), table, Kit.Divider(), mine);
    }

    /// <summary>
    /// The captions follow the order and the gap of Cells, and a column added, moved or removed in
    /// one has to change in the other. The fixed columns take 1440 in all, gaps aside, and the club
    /// column gets what is left.
    /// </summary>
    private static SceneObject Head() =>
        Kit.Row(Gap.Small,
                Caption("leaderboard_rank", RankWidth),
                Kit.Area("Crest").Width(CrestWidth),
                Kit.Text("leaderboard_club", Typography.ColumnHead).Flex(),
                Caption("leaderboard_strength", StrengthWidth),
                Caption("leaderboard_value", ValueWidth),
                Caption("leaderboard_trophies", TrophiesWidth),
                Caption("leaderboard_this_season", SeasonWidth),
                Kit.Row(Gap.Small, Enumerable.Range(1, PastSeasons).Select(season => Caption($"leaderboard_past_season_{season}", SeasonWidth)))
                    .Named("PastSeasons"),
                Caption("leaderboard_points", ScoreWidth))
            .Named("Head")
            .Height(Metrics.ControlHeight - Gap.Tiny)
            .Padding(Gap.Large, Gap.None);

    private static SceneObject Caption(string key, int width) => Kit.Text(key, Typography.ColumnHead).Width(width);

    /// <summary>
    /// The accent shape starts inactive, and the highlight renderer on it switches it on for the
    /// player's row. That renderer sits on the object it switches, so it gets its entries while
    /// hidden only because LeaderBoardRowRenderer collects inactive children as well.
    /// </summary>
    private static SceneObject EntryRow() =>
        Kit.PlainTableRow(
                Kit.Shape("Own", Palette.Accent).Translucent(0.14f).Fill().Inactive().As(out var own).With(new LeaderBoardEntryHighlightRenderer { highLight = own }),
                Cells())
            .With(new LeaderBoardRowRenderer());

    /// <summary>The parts of a row, which the board's rows and the own row share.</summary>
    private static SceneObject Cells()
    {
        // The labels below are written into this array through their out arguments, and the
        // renderer holds the same array. Index 0 is the latest past season, which the row names
        // Season1, and the length decides how many seasons are read from the entry's history.
        var seasons = new Label[PastSeasons];
        // LeaderBoardClubLogoRenderer looks for the crest's renderer among its children, so the
        // crest goes inside the area that carries it.
        var crest = LeagueScreen.CrestLink(out var logo);
        // The text renderers are not given their label; each takes the first one found from the
        // object it is attached to. The club name's renderer sits on the row around its label,
        // where the label stands before the badge, so a second label put in front of it would get
        // the name instead.
        return Kit.Row(Gap.Small,
                Kit.Label("Rank", out _, Typography.Value).Width(RankWidth).With(new LeaderBoardRankRenderer()),
                Kit.Area("Crest", crest.Size(CrestSize)).Width(CrestWidth).With(new LeaderBoardClubLogoRenderer()),
                Kit.Column(Gap.None,
                        Kit.Row(Gap.Small,
                                Kit.Label("Club", out _, Typography.Strong).Flex(),
                                Kit.Icon("star-shooting", Metrics.SmallIcon, Palette.Gold).Named("EarlyBird").Inactive().As(out var badge))
                            .With(new LeaderBoardClubNameRenderer { badge = badge }),
                        Kit.Label("Manager", out _, Typography.Note).Tinted(Palette.Muted).With(new LeaderBoardPlayerNameRenderer()))
                    .Flex(),
                Kit.Label("Strength", out _).Width(StrengthWidth).With(new LeaderBoardBestElevenFieldPlayersRenderer()),
                Kit.Label("Value", out _).Width(ValueWidth).With(new LeaderBoardClubValueRenderer()),
                Kit.Area("Trophies").Width(TrophiesWidth).Height(Metrics.Icon)
                    .With(new LeaderBoardTrophyRenderer { trophy = Trophy, align = TrophyAlign.Left }),

                // The running season's points beside the past seasons', so that the columns add up to the total.
                Kit.Label("ThisSeason", out _, Typography.Note).Width(SeasonWidth).With(new LeaderBoardPointsRenderer { current = true }),
                Kit.Row(Gap.Small, Enumerable.Range(0, PastSeasons).Select(season =>
                        Kit.Label($"Season{season + 1}", out seasons[season], Typography.Note).Width(SeasonWidth)))
                    .Named("PastSeasons")
                    .With(new LeaderBoardLastNSeasonPointsRenderer { scores = seasons }),
                Kit.Label("Points", out _, Typography.Value).Width(ScoreWidth).With(new LeaderBoardPointsRenderer()))
            .Named("Cells")
            .Flex();
    }

    /// <summary>
    /// Each row's trophy renderer uses this one template, both to measure a trophy and to build its
    /// copies.
    /// </summary>
    private static readonly Template Trophy = new("Trophy", () => Kit.Icon("trophy", Metrics.SmallIcon, Palette.Gold));

    /// <summary>
    /// The spacer parts the feedback card from the cards above it.
    /// </summary>
    private static SceneObject Side() =>
        Kit.Column(Gap.Medium,
            CupCard(),
            Cups(),
            Kit.Card("LeagueLink", "leaderboard_league",
                    Kit.Row(Gap.Large, Kit.Icon("format-list-numbered", Metrics.LargeIcon, Palette.Accent), Kit.Paragraph("leaderboard_league_hint").Flex()))
                .Translucent()
                .LinksTo(LeagueScreen.Name),
            Kit.Spacer(),
            Feedback());

    /// <summary>
    /// The preview view refers to the status, the next cup, the draw button and the link, so it is
    /// attached after the calls that hand these out. The link's target and OnlyWith name the same
    /// screen and have to change together.
    /// </summary>
    private static SceneObject CupCard() =>
        Kit.Card("CupTile", "home_cup", HomePages.CupStatus(out var status), HomePages.NextCup(out var next, out var draw))
            .Translucent()
            .With(new MenuLinkView { targetName = HomeRequests.TournamentScreen }, out var link)
            .With(new TournamentPreviewView { statusUI = status, menuLinkView = link, nextCup = next, drawButton = draw })
            .OnlyWith(HomeRequests.TournamentScreen);

    /// <summary>The cups that a good place in the league leads to, what their winners take, and the club's own marked.</summary>
    private static SceneObject Cups() =>
        Kit.Card("Cups", "leaderboard_cups",
                Kit.Column(Gap.Small, new[] { CupType.PlayOffs1, CupType.PlayOffs2, CupType.PlayOffs3 }.Select(CupRow)))
            .With(new TournamentConfigurationView());

    /// <summary>
    /// The cup's type goes to the list element that the whole row carries, and the renderers inside
    /// are not given it. Only the trophy's sprite is chosen here, by the type's name in lower case:
    /// PlayOffs1 gives trophy_cup_playoffs1.
    /// </summary>
    private static SceneObject CupRow(CupType type)
    {
        // Budget and coins are missing because the prize row shows them as figures. The rewards
        // area is three icons wide, one for each kind listed, so a fourth kind needs a wider area.
        CupRewardVO.Type[] kinds = [CupRewardVO.Type.Item, CupRewardVO.Type.Pack, CupRewardVO.Type.Trophy];
        // The list is read twice, for the area's children and for the renderer's config. Without
        // ToList the query would run again for the second, and the renderer would switch icons
        // other than those in the row.
        var icons = kinds.Select(kind => (kind, Icon: RewardIcon(kind))).ToList();
        return Kit.Row(Gap.Small,
                Kit.Shape("Marker", Color.White, Box.Round).Size(Gap.Small, Metrics.Icon).With(new CupConfigurationActiveStatusRenderer()),
                Kit.Sprite("Trophy", out _, Metrics.Icon, $"trophy_cup_{type.ToString().ToLowerInvariant()}"),
                Kit.Label("Name", out _, Typography.Strong).Flex()
                    .With(new CupTypeRenderer())
                    .With(new CupStatusRenderer { normalColor = Palette.Text, activeColor = Palette.OwnSide }),

                // What the winner takes, in figures where it is money.
                Kit.Row(Gap.Small,
                        Kit.Amount("Budget", CommonSprites.Budget, out var budget).With(new CupPrizeCurrencyPrizeRenderer { label = budget, currency = CurrencyType.Budget }),
                        Kit.Amount("Coins", CommonSprites.Coins, out var coins).With(new CupPrizeCurrencyPrizeRenderer { label = coins, currency = CurrencyType.Coins }))
                    .Named("Prize")
                    .With(new CupPrizeRowRenderer())
                    .With(new CupWinnerPrizeRenderer()),
                Kit.Area("Rewards", icons.Select(icon => icon.Icon.SceneObject)).Size(3 * Metrics.Icon, Metrics.Icon)
                    .With(new CupRewardListRenderer { config = icons, spacing = Gap.Tiny }))
            .Named($"{type}")
            .With(new CupConfigurationListElement { type = type });
    }

    private static Widget RewardIcon(CupRewardVO.Type kind)
    {
        // Trophy has no case of its own and takes the last one, as does each kind that is not
        // named.
        var icon = kind switch
        {
            CupRewardVO.Type.Budget => Kit.Sprite("Icon", out _, Metrics.SmallIcon, CommonSprites.Budget),
            CupRewardVO.Type.Coins => Kit.Sprite("Icon", out _, Metrics.SmallIcon, CommonSprites.Coins),
            CupRewardVO.Type.Item => Kit.Icon("flask", Metrics.SmallIcon, Palette.Info),
            CupRewardVO.Type.Pack => Kit.Icon("cards", Metrics.SmallIcon, Palette.Accent),
            _ => Kit.Icon("trophy", Metrics.SmallIcon, Palette.Gold),
        };
        // The area around the icon starts inactive, and its widget is what goes back, so switching
        // that on or off takes the icon along. Kit.Area has to supply a Widget, since the result
        // is taken as not null.
        return Kit.Area($"{kind}", icon.Pin(Pivot.Center)).Inactive().GetComponent<Widget>()!;
    }

    /// <summary>
    /// The buttons get no click handler here. They are handed to AnalyticsRankingView, which is
    /// attached once the row has been built and the three are set.
    /// </summary>
    private static SceneObject Feedback() =>
        Kit.Card("Feedback", "leaderboard_feedback",
                Kit.Paragraph("leaderboard_feedback_hint"),
                Kit.Row(Gap.Medium,
                        Kit.IconButton("FeedbackButton", "message-draw", out var feedback, ButtonKind.Secondary),
                        Kit.IconButton("FollowUsButton", "account-plus", out var follow, ButtonKind.Secondary),
                        Kit.IconButton("LikeButton", "thumb-up", out var like, ButtonKind.Secondary))
                    .Justify(Align.Center))
            .With(new AnalyticsRankingView { feedbackButton = feedback, followUsButton = follow, likeButton = like });
}
