/*
 * Builds the home page: the club's status and the notifications on top, and below them a row with
 * the match, last result, friendly and manager task tiles. Each method creates its widgets,
 * catches them in out variables and hands them to a view component, which fills them later.
 * Arguments are evaluated before the call that takes them, so the widgets exist when the closing
 * With reads them; a component that another one needs must be added in an earlier With. CupStatus
 * and TileRowHeight also serve other pages of the class.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.managertask.view;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static partial class HomePages
{
    /// <summary>
    /// Shared by three pages: a change here also resizes both rows of the competitions page and the
    /// lower row of the squad page, which takes half, 640 / 2 = 320.
    /// </summary>
    private const int TileRowHeight = 640;
    /// <summary>
    /// The own club's crest in the page's header, the largest of the three sizes.
    /// </summary>
    private const int HeroCrest = 256;
    /// <summary>
    /// Used by both the next and the live match, which lie in one stack, so the crests keep their
    /// size when one tile takes the other's place.
    /// </summary>
    private const int MatchCrest = 176;
    /// <summary>
    /// Smaller because the last result puts two crests, the score and the outcome chip into one row
    /// of the narrow middle column.
    /// </summary>
    private const int ResultCrest = 104;

    /// <summary>
    /// The lower row has a fixed height and the upper one flexes, so spare height goes to the
    /// club's status and the notifications. In the middle column the friendly tile stretches and
    /// the last result keeps its own height.
    /// </summary>
    private static SceneObject[] HomePage() =>
    [
        Kit.Row(Gap.Large, ClubStatus().Flex(), NotificationTemplates.List()).Items(Align.Start).Flex(),
        Kit.Columns(Gap.Medium,
                MatchTile().Flex(1.7f),
                Kit.Column(Gap.Medium, LastResultTile(), FriendlyTile().Flex()).Flex(),
                ManagerTaskTemplates.Tile().Flex(1.15f))
            .Height(TileRowHeight),
    ];

    /// <summary>
    /// The crest stands beside a column of two lines, the name above the league and the stars. All
    /// four widgets go to one ClubStatusView on the outer row, which is thus the place where they
    /// are filled.
    /// </summary>
    private static SceneObject ClubStatus() =>
        Kit.Row(Gap.Large,
                Kit.Crest("ClubCrest", out var crest, HeroCrest),
                Kit.Column(Gap.None,
                    Kit.Label("ClubName", out var name, Typography.Hero).Shadow(),
                    Kit.Row(Gap.Medium, Kit.Label("LeagueInfo", out var info, Typography.Lead).Shadow(), Kit.ClubStars("ClubLevel", out var level)))
                    .Flex())
            .Named("ClubStatus")
            .With(new ClubStatusView { ClubLogo = crest, ClubName = name, leagueInfo = info, ClubLevel = level });

    /// <summary>
    /// Both tiles are stacked in the same place and only the next match starts active. The switch
    /// view sits on the stack, not on either tile, so it stays active whichever of them is hidden.
    /// </summary>
    private static SceneObject MatchTile() =>
        Kit.Stack(NextMatchTile().As(out var next), LiveMatchTile().Inactive().As(out var live))
            .Named("MatchTile")
            .With(new NextMatchLiveMatchSwitchView { nextMatch = [next], liveMatchFullSize = live });

    /// <summary>
    /// Holds four contents for the same space: the next match, the cup, the end of the season and a
    /// waiting spinner. Only the first starts active; the rest are built hidden and handed to
    /// NextMatchPreviewView, so that it can switch without creating anything. The buttons lie
    /// outside these four and do not depend on which one shows. A new content needs the same
    /// pattern: inactive at first, caught in an out variable and passed to the view.
    /// </summary>
    private static SceneObject NextMatchTile() =>
        Kit.Card("NextMatchTile",
                NextMatch(out var nextMatch).Flex(),
                CupStatus(out var cup).Flex().Inactive(),
                Kit.EmptyState("SeasonFinished", "flag-checkered", "home_season_finished").Inactive().As(out var seasonFinished),
                Kit.Column(Gap.None, Kit.Spinner()).Named("Waiting").Centered().Flex().Inactive().As(out var waiting),
                Kit.Actions(
                    LineupButton(),
                    Kit.SecondaryButton("LeagueTable", "home_league_table", out _, "format-list-numbered").LinksTo("LeagueContext")))
            .Translucent()
            .With(new NextMatchPreviewView { nextMatchUI = nextMatch, tournamentUI = cup, seasonFinished = seasonFinished, waiting = waiting });

    /// <summary>
    /// The left side is the own club's and the right side the opponent's, also in an away match,
    /// since NextMatchUI sorts the clubs that way. Countdown and spinner stand in the same column
    /// because NextMatchUI shows one or the other; the spinner starts hidden to match. The
    /// component sits on the outer column and so keeps updating while it hides the countdown.
    /// </summary>
    private static SceneObject NextMatch(out NextMatchUI view) =>
        Kit.Column(Gap.Small,
                Kit.Row(Gap.Medium, Kit.Section("headline_tile_nextmatch"), Kit.Spacer(), Kit.Label("Location", out var location, Typography.Small)),
                Kit.Row(Gap.Medium,
                    MatchSide("OwnClub", MatchCrest, Typography.Strong, out var ownCrest, out var ownName),
                    Kit.Column(Gap.None,
                        Kit.Label("Caption", out var caption, Typography.Small).Tinted(Palette.Muted).Centered(),
                        Kit.Label("Countdown", out var countdown, Typography.Hero).Centered(),
                        Kit.Spinner().Inactive().As(out var spinner),
                        Kit.Label("Day", out var day, Typography.Small).Centered()).Items(Align.Center).Flex(0.8f),
                    MatchSide("Opponent", MatchCrest, Typography.Strong, out var crest, out var name)).Flex())
            .Named("NextMatch")
            .With(
                new NextMatchUI
                {
                    ownClubLogoRenderer = ownCrest,
                    ownClubName = ownName,
                    guestClubLogoRenderer = crest,
                    guestClubName = name,
                    location = location,
                    dayLabel = day,
                    delay = countdown,
                    caption = caption,
                    spinner = spinner,
                },
                out view);

    /// <summary>
    /// The badge gets its exclamation mark here once and starts hidden; LineupValidStateView
    /// receives the whole badge as its indicator, not the label in it, so plate and mark appear
    /// together.
    /// </summary>
    private static SceneObject LineupButton() =>
        Kit.PrimaryButton("SetLineup", "home_set_lineup", out _, "soccer-field")
            .Add(Kit.Badge("LineupWarning", out var mark).Configure<Label>(_ => mark.Text = "!").Inactive().As(out var warning))
            .With(new LineupLinkView(), new LineupValidStateView { invalidIndicator = warning })
            .OnlyWith(HomeRequests.LineupScreen);

    /// <summary>
    /// Each call builds a new block with its own TournamentStatusUI, one for the next match tile
    /// and one for the cup tile. The component is attached to the block itself, so when
    /// RenderTournament switches its object on or off, the whole block goes with it and the
    /// surrounding card stays.
    /// </summary>
    internal static SceneObject CupStatus(out TournamentStatusUI view) =>
        Kit.Column(Gap.Small,
                Kit.Label("Cup", out var cup, Typography.Section),
                Kit.Row(Gap.Large,
                    Kit.Icon("trophy", Metrics.HugeIcon, Palette.Gold),
                    // The status ends in the cup's date, which one line beside the button cut off; the ranking's card is narrower.
                    Kit.Column(Gap.Tiny, Kit.Label("Phase", out var phase, Typography.Title), Kit.Label("Status", out var status).Lines(3)).Flex(),
                    Kit.SecondaryButton("OpenCup", "home_open_cup", out var open).OnlyWith(HomeRequests.TournamentScreen)).Flex())
            .Named("CupStatus")
            .With(new TournamentStatusUI { cupType = cup, phaseLabel = phase, participationStatusLabel = status, gotoCupButton = open }, out view);

    /// <summary>
    /// Two components share the work: the MatchResultRenderer on the row of clubs gets only crests
    /// and names, as this tile has no score or kind of match, and the LiveMatchLinkView on the card
    /// gets that renderer and the button. The renderer must therefore be caught as pairing inside
    /// the card's arguments.
    /// </summary>
    private static SceneObject LiveMatchTile() =>
        Kit.Card("LiveMatchTile",
                Kit.Row(Gap.Small, Kit.Chip("home_live", Palette.Danger), Kit.Section("home_live_headline")),
                Kit.Row(Gap.Medium,
                        MatchSide("Home", MatchCrest, Typography.Strong, out var homeCrest, out var homeName),
                        Kit.Text("home_versus", Typography.Headline),
                        MatchSide("Guest", MatchCrest, Typography.Strong, out var guestCrest, out var guestName))
                    .Flex()
                    .With(
                        new MatchResultRenderer { homeLogo = homeCrest, homeName = homeName, guestLogo = guestCrest, guestName = guestName },
                        out var pairing),
                Kit.PrimaryButton("WatchLive", "home_watch_live", out var watch, "whistle").OnlyWith(HomeRequests.LiveMatchScreen))
            .Translucent()
            .Border(Palette.Accent)
            .With(new LiveMatchLinkView { button = watch, pairing = pairing });

    /// <summary>
    /// Uses the same renderer as the live match but fills all its parts, including the kind of
    /// match, the score and the outcome. The chip yields two handles, its label and the box around
    /// it, because the renderer takes both; it is built hidden. The renderer is added first, since
    /// MatchResultView takes it as result. The whole card is clickable, so the button is not kept.
    /// </summary>
    private static SceneObject LastResultTile() =>
        Kit.Card("LastResultTile",
                Kit.Label("Kind", out var kind, Typography.Section),
                Kit.Row(Gap.Small,
                    MatchSide("Home", ResultCrest, Typography.Small, out var homeCrest, out var homeName, named: false),
                    Kit.Figure("Score", out var score),
                    MatchSide("Guest", ResultCrest, Typography.Small, out var guestCrest, out var guestName, named: false),
                    Kit.Chip("Outcome", Palette.Accent, out var outcome).Get(out Box outcomePlate).Inactive()))
            .Spacing(Gap.Tiny)
            .Padding(Metrics.CardPadding, Gap.Medium)
            .Translucent()
            .Clickable(out _)
            .With(
                new MatchResultRenderer
                {
                    matchType = kind,
                    result = score,
                    homeLogo = homeCrest,
                    homeName = homeName,
                    guestLogo = guestCrest,
                    guestName = guestName,
                    outcomePlate = outcomePlate,
                    outcome = outcome,
                },
                out var result)
            .With(new MatchResultView { ResultRenderer = result, targetName = HomeRequests.LiveMatchScreen });

    /// <summary>
    /// Spinner and fire icon are built active, unlike the spinners in the match tiles, so both
    /// stand there until FriendlyMatchOnFireView sets them. The label for what remains takes the
    /// free width and height and may run to two lines, which keeps the button at the bottom.
    /// </summary>
    private static SceneObject FriendlyTile() =>
        Kit.Card("FriendlyTile",
                Kit.Row(Gap.Small,
                    Kit.Section("home_friendly"),
                    Kit.Spacer(),
                    Kit.Spinner(size: Metrics.Icon).As(out var spinner),
                    Kit.Sprite("OnFire", out var fire, spriteName: "fire").Tinted(Palette.Fire).Tooltip("home_on_fire_hint")),
                Kit.Row(Gap.Medium,
                    Kit.Icon("soccer", Metrics.Icon, Palette.Muted),
                    Kit.Label("Remaining", out var remaining).Lines(2).Flex()).Flex(),
                Kit.SecondaryButton("PlayFriendly", "home_play_now", out var play, "whistle").OnlyWith(HomeRequests.LineupScreen))
            .Spacing(Gap.Tiny)
            .Translucent()
            .With(new FriendlyMatchOnFireView { icon = fire, spinner = spinner, remainingLabel = remaining, startButton = play });

    // The last result, like the picture, shows only the crests: the tile is too narrow for two names and their ranks.
    private static SceneObject MatchSide(string name, int size, TextLook look, out ClubLogoRenderer crest, out Label club, bool named = true)
    {
        // The label is created even when it is not shown, so club is set in either case and a
        // renderer that writes the name needs no special case. With named false it is only
        // inactive, as on both sides of the last result.
        var label = Kit.Label("Name", out club, look).Centered();
        return Kit.Column(Gap.Tiny, Kit.Crest("Crest", out crest, size).AlignSelf(Align.Center), named ? label : label.Inactive())
            .Named(name)
            .Flex();
    }
}
