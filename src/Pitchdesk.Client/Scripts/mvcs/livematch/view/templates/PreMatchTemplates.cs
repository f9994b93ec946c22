/*
 * Builds the page shown before kick-off, made of two sub-pages, the comparison of the clubs and
 * the press conference, above a row with the countdown and a button to move on. PreMatch creates
 * both sub-pages and hands the same array to the pager and to the view that controls the
 * scrolling. The builders below it leave names, crests and times empty and connect the widgets to
 * view components. Whatever exists once per club is built by one method that takes the club's
 * display role.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

/// <summary>The pages before kick-off: the two clubs, and their press conference.</summary>
public static class PreMatchTemplates
{
    private const int CrestSize = 440;
    /// <summary>
    /// How far from its place a club starts; Side turns the sign around for the own club.
    /// </summary>
    private const int SlideDistance = 400;
    private const float SlideSeconds = 0.5f;
    private const int CountDownWidth = 900;

    /// <summary>
    /// Not called from this class; the path in the attribute identifies the page.
    /// </summary>
    [Template("Prefabs/Menus/MatchContext/PreMatch")]
    private static SceneObject PreMatch()
    {
        // The order matters: the pager shows the pages in this order, the scroll view control gets
        // the same array as its children, and the button's text announces the second page.
        SceneObject[] pages = [Versus(), PressConference()];
        // The spacer on the left balances the flexible row around the button on the right, which
        // keeps the countdown in the middle of the page.
        return Kit.Page("PreMatch",
                Kit.Pages("PreMatchPages", out var pager, pages).Flex().Configure<CenterOnChild>(NotifyOnCenter),
                Kit.Row(Gap.Large,
                    Kit.Spacer(),
                    CountDown(),
                    Kit.Row(Gap.None, Kit.SecondaryButton("NextPage", "pre_match_press_conference", out _, "microphone").As(
                        out var next))
                        .Justify(Align.End).Flex()).Items(Align.End))
            .With(new UiScrollViewControl { children = pages, centerOnChild = pager, nextButton = next });
    }

    /// <summary>
    /// Puts the notifier on the same object as the pager's centring component. It is passed as a
    /// callback because that component exists only inside the pager that Kit.Pages builds.
    /// </summary>
    private static void NotifyOnCenter(CenterOnChild pager) => pager.SceneObject.With(new OnCenterNotifier());

    /// <summary>
    /// Both sides start inactive, so each is wrapped in a flexible stack that keeps its half of the
    /// row, and the text between them does not move when they appear. The view gets both slide
    /// tweens along with the crests and names.
    /// </summary>
    private static SceneObject Versus() =>
        Kit.Column(Gap.Huge,
                Kit.Label("MatchType", out var matchType, Typography.Title).Tinted(Palette.Accent).Centered(),
                Kit.Row(Gap.Large,
                    Kit.Stack(Side(ClubDisplayRole.OwnClub, out var ownCrest, out var ownName, out var ownSlide)).Flex(),
                    Kit.Text("pre_match_versus", Typography.Hero).Tinted(Palette.Muted),
                    Kit.Stack(Side(ClubDisplayRole.OpponentClub, out var crest, out var name, out var slide)).Flex()))
            .Named("Versus")
            .Justify(Align.Center)
            .With(new ClubComparisonView
            {
                matchType = matchType,
                ownLogo = ownCrest,
                ownClubName = ownName,
                ownTween = ownSlide,
                opponentLogo = crest,
                opponentClubName = name,
                opponentTween = slide,
            });

    /// <summary>
    /// The own club starts at -400 and comes in from the left, the opponent at +400 from the right,
    /// both within half a second. The tween is not disabled, unlike the fades elsewhere; it is the
    /// side itself that starts inactive. The selector is attached to the row and also passed to the
    /// stats view, and both must be the same instance for the view to follow this side's club.
    /// </summary>
    private static SceneObject Side(ClubDisplayRole role, out ClubLogoRenderer crest, out Label name, out Tween slide)
    {
        var selector = new UiClubSelector { displayRole = role };
        var from = role == ClubDisplayRole.OwnClub ? -SlideDistance : SlideDistance;
        slide = new TweenOffset { From = new(from, 0), Duration = SlideSeconds, Curve = Curve.EaseOut };
        return Kit.Column(Gap.Medium,
                Kit.Crest("Crest", out crest, CrestSize).AlignSelf(Align.Center),
                Kit.Label("ClubName", out name, Typography.Headline).Centered(),
                Kit.Row(Gap.Small,
                        Kit.Icon("fire", Metrics.Icon, Palette.Fire).Get(out Widget onFire),
                        Kit.Section("pre_match_on_fire").Get(out Widget caption))
                    .Justify(Align.Center)
                    .With(selector, new PreMatchStatsView { onFire = onFire, selector = selector, caption = caption }))
            .Named(role.ToString())
            .With(slide)
            .Inactive();
    }

    /// <summary>
    /// The view on this page gets the two seats, through which it reaches the 3D figures and the
    /// player names.
    /// </summary>
    private static SceneObject PressConference() =>
        Kit.Column(Gap.Medium,
                Fixture(),
                Kit.Columns(Gap.Medium, Seat(ClubDisplayRole.OwnClub, out var own), Seat(ClubDisplayRole.OpponentClub, out var opponent)).Flex())
            .Named("PressConference")

            // Kept off the page's edges, so that no border of its cards shows at the edge of the page before it.
            .Padding(Gap.Tiny, Gap.None)
            .With(new PressConference3DPlayerView { own = own, opponent = opponent });

    /// <summary>
    /// The renderer takes its crests as lists, here with one entry for each club. It must be
    /// attached before the pre-match view, which receives it and fills the row through it.
    /// </summary>
    private static SceneObject Fixture() =>
        Kit.Row(Gap.Medium,
                Kit.Label("Home", out var homeName, Typography.Title),
                Kit.Crest("HomeCrest", out var homeCrest),
                Kit.Label("Competition", out var competition, Typography.Section),
                Kit.Crest("GuestCrest", out var guestCrest),
                Kit.Label("Guest", out var guestName, Typography.Title))
            .Named("Fixture")
            .Justify(Align.Center)
            .With(
                new UILiveMatchTransitionRenderer
                {
                    home = [homeCrest],
                    guest = [guestCrest],
                    homeName = homeName,
                    guestName = guestName,
                    matchType = competition,
                },
                out var renderer)
            .With(new LivePreMatchView { transitionRenderer = renderer });

    /// <summary>
    /// Two owners share this card. Crest, club name and rank belong to the header view and follow
    /// the role in its selector, while the figure and the player's name are handed back as a seat
    /// for the press conference view to fill.
    /// </summary>
    private static SceneObject Seat(ClubDisplayRole role, out PressConferenceSeat seat)
    {
        var card = Kit.Card(role.ToString(),
                Kit.Figure3D("Player", out var figure, PlayerStages.UpperBody).Flex(),
                Kit.Row(Gap.Medium,
                        Kit.Crest("Crest", out var crest),
                        Kit.Column(Gap.None,
                            Kit.Label("PlayerName", out var player, Typography.Title),
                            Kit.Label("ClubName", out var club, Typography.Section)).Flex(),
                        Kit.Label("Rank", out var rank, Typography.Lead))
                    .With(new UiClubSelector { displayRole = role }, out var selector)
                    .With(new MatchClubHeaderView
                    {
                        logoRenderer = crest,
                        clubName = club,
                        clubRank = rank,
                        clubSelector = selector
                    }))
            .Flex();
        // Can be made only after the card, since building the card is what assigns the figure and
        // the label.
        seat = new PressConferenceSeat(figure, player);
        return card;
    }

    /// <summary>
    /// The label and the bar go to one view, so the number and the remaining length come from the
    /// same countdown. The fixed width keeps the block steady while the digits change.
    /// </summary>
    private static SceneObject CountDown() =>
        Kit.Column(Gap.Small,
                Kit.Section("pre_match_kick_off_in").Centered(),
                Kit.Label("Seconds", out var seconds, Typography.Hero).Centered(),
                Kit.Bar("TimeLeft", out var bar))
            .Named("CountDown")
            .Width(CountDownWidth)
            .With(new MatchCountDownView { label = seconds, progressBar = bar });
}
