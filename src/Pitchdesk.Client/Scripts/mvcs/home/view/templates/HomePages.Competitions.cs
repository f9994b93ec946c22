/*
 * Builds the competitions page from link tiles and two special ones, the cup and the invitation.
 * LinkTile makes the plain tiles, which need only texts, an icon and a target screen, while
 * CupTile and InviteTile wire their widgets to views of their own. CupTile joins CupStatus, which
 * the home page also uses, with the NextCup countdown, and passes the components of both to one
 * TournamentPreviewView. PlayerStatisticsTile is made here because it is a link tile too, but the
 * squad page shows it.
 */
using com.brambleworks.pitchdesk.mvcs.clubStatistic.view;
using com.brambleworks.pitchdesk.mvcs.competition.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.view;
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.mvcs.tournament.view.cups;
using com.brambleworks.pitchdesk.mvcs.trophy.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static partial class HomePages
{
    /// <summary>
    /// Two rows of fixed height, so the page's tiles do not stretch with the screen. The league
    /// tile is the one that passes a figure: its localizer is caught in step while LinkTile's
    /// arguments are evaluated, which is why the LeagueStepView added to the finished tile can
    /// already take it. The ranking tile carries a LeaderBoardTypeSetter beside its link, set to
    /// the location ranking.
    /// </summary>
    private static SceneObject[] CompetitionsPage() =>
    [
        Kit.Columns(Gap.Medium,
                LinkTile(
                        "LeagueTile",
                        "home_league",
                        "format-list-numbered",
                        "home_league_hint",
                        LeagueScreen.Name,
                        Kit.Label("Step", out _, Typography.Headline)
                            .With(new UIExtendedLocalize { key = "home_league_step", parameters = [""] }, out var step))
                    .With(new LeagueStepView { leagueStep = step }),
                CupTile(),
                LinkTile("ClubStatisticsTile", "home_club_statistics", "chart-bar", "home_club_statistics_hint", ClubStatisticScreen.Name))
            .Height(TileRowHeight),
        Kit.Columns(Gap.Medium,
                LinkTile("RankingTile", "home_ranking", "podium-gold", "home_ranking_hint", LeaderboardScreen.Name)
                    .With(new LeaderBoardTypeSetter { leaderBoardType = LeaderboardTypes.location }),
                LinkTile("TrophiesTile", "home_trophies", "trophy-variant", "home_trophies_hint", TrophyScreen.Name),
                InviteTile())
            .Height(TileRowHeight),
    ];

    /// <summary>
    /// The order of the calls matters: CupStatus and NextCup fill status, next and draw as
    /// arguments of the card, and the MenuLinkView must be added before the TournamentPreviewView,
    /// which takes it as link. That is also why the link is attached by hand and not through
    /// LinksTo, which hands back no component here. The two blocks share the height that the hint
    /// below them leaves.
    /// </summary>
    private static SceneObject CupTile() =>
        Kit.Card("CupTile", "home_cup", CupStatus(out var status).Flex(), NextCup(out var next, out var draw).Flex(), Kit.Text("home_cup_hint", Typography.Note))
            .Translucent()
            .Flex()
            .With(new MenuLinkView { targetName = HomeRequests.TournamentScreen }, out var link)
            .With(new TournamentPreviewView { statusUI = status, menuLinkView = link, nextCup = next, drawButton = draw })
            .OnlyWith(HomeRequests.TournamentScreen);

    /// <summary>The countdown to the club's cup, with the way to its draw while the first round waits.</summary>
    internal static SceneObject NextCup(out UINextCupPoolingCountdown countdown, out Button draw) =>
        Kit.Row(Gap.Large,
                Kit.Icon("trophy-outline", Metrics.HugeIcon, Palette.Faint),
                Kit.Column(Gap.Tiny,
                        Kit.Section("home_next_cup"),
                        Kit.Label("Date", out var date, Typography.Strong).Lines(2),
                        Kit.Label("Countdown", out var time, Typography.Title).Tinted(Palette.Gold),
                        Kit.Text("home_no_next_cup").Named("NotPlanned").As(out var none),
                        Kit.SecondaryButton("OpenDraw", "home_cup_open_draw", out draw, "trophy").Inactive())
                    .Flex())
            .Named("NextCup")
            .With(new UINextCupPoolingCountdown { dateLabel = date, countdownLabel = time, notQualifiedLabel = none }, out countdown);

    /// <summary>Stands only while a friend can be invited into the league, with the time left to do so.</summary>
    private static SceneObject InviteTile() =>
        Kit.Card("InviteTile", "home_invite",
                Kit.Row(Gap.Large,
                        Kit.Icon("account-plus", Metrics.HugeIcon, Palette.Accent),
                        Kit.Column(Gap.Tiny,
                                Kit.Paragraph("home_invite_hint"),
                                Kit.Label("Countdown", out var countdown, Typography.Value).Tinted(Palette.Gold))
                            .Flex())
                    .Flex())
            .Translucent()
            .Flex()
            .Clickable(out var button)
            .With(new GenerateLeagueInviteView { button = button, countdown = countdown });

    /// <summary>
    /// Belongs to the squad page, which gives it the larger share of its lower row; the name of the
    /// target screen comes from FieldPlayerStatisticScreen itself.
    /// </summary>
    private static SceneObject PlayerStatisticsTile() =>
        LinkTile("PlayerStatisticsTile", "home_player_statistics", "podium", "home_player_statistics_hint", FieldPlayerStatisticScreen.Name);

    /// <summary>A tile that says in a sentence what its screen holds, below a figure if it has one.</summary>
    private static SceneObject LinkTile(string name, string titleKey, string icon, string hintKey, string screen, SceneObject? figure = null) =>
        Kit.Card(name, titleKey,
                Kit.Row(Gap.Large,
                    Kit.Icon(icon, Metrics.HugeIcon, Palette.Accent),
                    figure is null ? Kit.Paragraph(hintKey).Flex() : Kit.Column(Gap.Tiny, figure, Kit.Paragraph(hintKey)).Flex()).Flex())
            .Translucent()
            .Flex()
            .LinksTo(screen);
}
