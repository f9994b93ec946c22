/*
 * Builds the overlays and wires each to the view that drives it. The methods share a pattern:
 * nested Kit calls create the widgets and hand them out through out variables, and a With call
 * further along the chain passes them to a new view or renderer. This works because C# evaluates
 * the content before the outer call. Board gives the goal board and the shoot-out their common
 * backdrop, while small builders such as Scorer, GoalTile and Penalties supply the repeated parts.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.banner;
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.mvcs.livematch.view.effects;
using com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

// What is laid over the pitch: banners, the goal board and the shoot-out.
public static partial class LiveMatchTemplates
{
    /// <summary>
    /// With GoalRows this fixes the board at 5 x 2 = 10 tiles, numbered 0 to 9. The status strip
    /// takes its width from the columns too: 5 x 240 = 1200.
    /// </summary>
    private const int GoalColumns = 5;
    private const int GoalRows = 2;
    private const int TileSize = 240;
    private const int PenaltyMarkers = 9;
    /// <summary>
    /// The Held curve is spread over this time: the band is fully up after 0.12 x 2.8, about 0.34
    /// seconds, starts to fade at 0.85 x 2.8 = 2.38 and is gone at 2.8.
    /// </summary>
    private const float IncidentSeconds = 2.8f;
    /// <summary>
    /// Both scorer columns get this width, so the score between them stays in the middle even when
    /// one list is empty.
    /// </summary>
    private const int ScorersWidth = 800;

    /// <summary>
    /// The backdrop fills its parent whatever the size of the content, which is stacked in the
    /// order given and centred.
    /// </summary>
    private static SceneObject Board(string name, params IEnumerable<SceneObject> content) =>
        Kit.Shape(name, Palette.Background, Metrics.CardRadius, Kit.Column(Gap.Medium, content).Items(Align.Center).At(0.5f, 0.5f))
            .Translucent(0.86f)
            .Fill();

    /// <summary>
    /// The row with the scorers and the score goes to the view as one object, so it can be handled
    /// apart from the two labels above it. Markup is off for the subtitle, so square brackets in
    /// its text are not read as colour tags.
    /// </summary>
    private static SceneObject Banner() =>
        Kit.Area("Banners",
                Kit.Shape("Banner", Palette.Background, 0,
                        Kit.Column(Gap.Small,
                                Kit.Label("Title", out var title, Typography.Hero),
                                Kit.Label("Subtitle", out var subtitle, Typography.Title).Tinted(Palette.Accent).Configure<Label>(text => text.UsesMarkup = false),
                                Kit.Row(Gap.Large, Scorers(isMine: true), Score("BannerScore", Typography.Hero, Metrics.HugeIcon), Scorers(isMine: false))
                                    .As(out var score))
                            .Items(Align.Center))
                    .Translucent(0.93f)
                    .Padding(Gap.Large, Gap.Large)
                    .Width(PitchGeometry.Width)
                    .At(0.5f, 0.5f)
                    .Get(out Widget band))
            .Fill()
            .With(new LiveMatchBannerView { band = band, title = title, subtitle = subtitle, scoreBanner = score });

    // Rises, holds for the incident's beat and fades.
    private static readonly Curve Held = new(new Keyframe(0, 0), new Keyframe(0.12f, 1), new Keyframe(0.85f, 1), new Keyframe(1, 0));

    /// <summary>
    /// The tween sits on the band and starts disabled, so building the object does not play it. The
    /// effect gets the same band as its sprite.
    /// </summary>
    private static SceneObject Incident() =>
        Kit.Area("Incidents",
                Kit.Shape("Incident", Palette.Danger, 0,
                        Kit.Column(Gap.Tiny,
                                Kit.Label("Title", out var title, Typography.Headline),
                                Kit.Label("Subtitle", out var subtitle, Typography.Title).Configure<Label>(text => text.UsesMarkup = false))
                            .Items(Align.Center))
                    .Padding(Gap.Large, Gap.Large)
                    .Width(PitchGeometry.Width)
                    .At(0.5f, 0.5f)
                    .Get(out Widget band)
                    .With(new TweenAlpha { From = 0, To = 1, Curve = Held, Duration = IncidentSeconds, Enabled = false })
                    .With(new UIMatchEventEffect { title = title, subtitle = subtitle, sprite = band }, out var effect))
            .Fill()
            .With(new LiveMatchIncidentView { effect = effect });

    /// <summary>
    /// Own names are aligned to the end and the opponent's to the start, so both columns lie
    /// against the score between them. No rows are built here: the list gets a function that makes
    /// one and attaches it to the given parent.
    /// </summary>
    private static SceneObject Scorers(bool isMine) =>
        Kit.Column(Gap.Tiny)
            .Named(isMine ? "OwnScorers" : "OpponentScorers")
            .Width(ScorersWidth)
            .Items(isMine ? Align.End : Align.Start)
            .With(new UIMatchEventListView { createListElement = parent => Scorer(isMine).AttachTo(parent), instantiateElementsViaCoroutine = false }, out var list)
            .With(new LiveMatchEventListView { mySide = isMine, list = list });

    private static SceneObject Scorer(bool isMine)
    {
        // An array, so that the opponent's row can reverse it: name then ball for the own club,
        // ball then name for the other. The ball is next to the score on both sides.
        SceneObject[] parts = [Kit.Label("Name", out var name, Typography.Lead), Kit.Icon("soccer", Metrics.Icon, Palette.Text).As(out var ball)];
        return Kit.Row(Gap.Small, isMine ? parts : parts.Reverse())
            .Named("Scorer")
            .With(new MatchEventRenderer { goalIcon = ball, text = name });
    }

    private static SceneObject StrengthLossPopup() =>
        Kit.Shape("StrengthLoss", Palette.Background, Metrics.ControlRadius, Kit.Label("Text", out var label, Typography.Button))
            .Translucent()
            .Padding(Gap.Large, Gap.Small)
            .Pin(Pivot.Top, Gap.Large)
            .With(new LiveMatchStrengthLossPopupView { label = label });

    /// <summary>
    /// The countdown and the result plate both fill the Status area, so the board keeps its height
    /// whichever of them is shown.
    /// </summary>
    private static SceneObject GoalBoard()
    {
        // ToList builds the tiles once. The rows and the view must hold the same objects; a lazy
        // sequence would run GoalTile again on the second pass and give the view tiles that are
        // not on the board.
        var tiles = Enumerable.Range(0, GoalColumns * GoalRows).Select(GoalTile).ToList();
        return Board(TutorialTargets.MatchGoal,
                Kit.Row(Gap.Medium, Kit.Crest("Attacker", out var attacker), Kit.Label("CallToAction", out var call, Typography.Headline)),
                ShotChance(),
                Kit.Shape("Goal", Palette.Surface, Metrics.CardRadius, Kit.Column(Gap.Small, tiles.Chunk(GoalColumns).Select(row => Kit.Row(Gap.Small, row))))
                    .Padding(Gap.Medium)
                    .Border(Palette.OwnSide, Gap.Tiny)
                    .Get(out Box frame),
                Kit.Area("Status",
                        Kit.Row(Gap.Medium, Kit.Bar("TimeLeft", out var bar, Palette.OwnSide).Flex(), Kit.Label("Seconds", out var seconds, Typography.Value).Width(Gap.Large))
                            .Fill()
                            .Get(out Widget countDown),
                        Kit.Shape("Result", Palette.Line, Metrics.CardRadius, Kit.Label("Text", out var result, Typography.Headline).Centered().Fill())
                            .Fill()
                            .Get(out Widget plate)
                            .With(new UIGoalStatusMessage { statusLabel = result, background = plate }, out var message))
                    .Size(GoalColumns * TileSize, 128))
            .Configure<Widget>(board => new SceneObject("Confetti").With(new Confetti()).Fill().AttachTo(board.SceneObject))
            .Get(out Confetti confetti)
            .With(new LiveMatchGoalBoardView
            {
                tiles = Parts<GoalBoardElement>(tiles),
                frame = frame,
                goalStatusMessage = message,
                countDown = countDown,
                timeRemaining = bar,
                timeRemainingLabel = seconds,
                callToAction = call,
                attackerLogo = attacker,
                particles = confetti.SceneObject,
            });
    }

    /// <summary>
    /// The bonus has a label of its own, which lets it keep its gold tint beside the chance.
    /// </summary>
    private static SceneObject ShotChance() =>
        Kit.Row(Gap.Small,
                OnFireButton("OwnOnFire", out var mine),
                Flame().As(out var flame),
                Kit.Section("match_goal_chance"),
                Kit.Label("Chance", out var chance, Typography.Value),
                Kit.Label("Bonus", out var bonus, Typography.Value).Tinted(Palette.Gold),
                OnFireButton("OpponentOnFire", out var theirs))
            .With(new GoalBoardOnFireView { chancesValue = chance, bonusValue = bonus, flame = flame, myOnFire = mine, opponentOnFire = theirs });

    /// <summary>
    /// Returns the button for the row and hands out its controller for the view. The tween and its
    /// group start disabled, so the pop from 1.15 does not play when the board is built. The fill
    /// of Selected is clear, which leaves just its border.
    /// </summary>
    private static SceneObject OnFireButton(string name, out UIGoalBoardOnFire onFire) =>
        Kit.Button(name, ButtonKind.Secondary, out var button, out var caption)
            .Get(out Widget background)
            .Add(Kit.Shape("Selected", Palette.Fire, Metrics.ControlRadius).Translucent(0).Border(Palette.Fire).Fill().As(out var selected))
            .With(new TweenScale { From = new(1.15f, 1.15f, 1), Duration = Metrics.Motion, Curve = Curve.EaseOut, Enabled = false }, out var pop)
            .With(new TweenGroup { tweens = [pop], Enabled = false }, out var activate)
            .With(onFire = new UIGoalBoardOnFire
            {
                button = button,
                selected = selected,
                activateTween = activate,
                label = caption,
                background = background,
                activeColor = Palette.Fire,
                inactiveColor = Palette.Line,
            });

    /// <summary>
    /// The index only goes into the name; the place on the board follows from the order of the
    /// list. The selection frame fills the tile with a clear fill, so it does not hide what is
    /// under it.
    /// </summary>
    private static SceneObject GoalTile(int index) =>
        Kit.Shape($"Tile{index}", Palette.Raised, Metrics.ControlRadius,
                Kit.Sprite("Content", out var icon, Metrics.HugeIcon).At(0.5f, 0.5f),
                Kit.Shape("Cover", Palette.Faint, Metrics.ControlRadius, Kit.Icon("help", Metrics.LargeIcon, Palette.Muted).At(0.5f, 0.5f))
                    .Fill()
                    .Get(out Widget cover),
                Kit.Shape("Selected", Palette.Accent, Metrics.ControlRadius).Translucent(0).Border(Palette.Accent, 12).Fill().As(out var selected))
            .Size(TileSize)
            .Hittable()
            .With(new Button(), out var button)
            .With(new GoalBoardElement { Button = button, icon = icon, cover = cover, selected = selected });

    private static SceneObject Shootout() =>
        Board("Shootout",
                Kit.Text("match_step_type_penalty_shootout", Typography.Headline),
                Penalties("OwnPenalties", out var myLogo, out var mine),
                Penalties("OpponentPenalties", out var theirLogo, out var theirs))
            .With(new LiveMatchPenaltyShootoutView { myPenaltySet = mine, oppPenaltySet = theirs, myLogo = myLogo, oppLogo = theirLogo });

    private static SceneObject Penalties(string name, out ClubLogoRenderer logo, out UIPenaltySet set)
    {
        // Made once, as with the goal tiles, so that the sprites in the row are the ones the set
        // receives.
        var markers = Enumerable.Range(0, PenaltyMarkers).Select(shot => Kit.Sprite($"Shot{shot}", out _, Metrics.LargeIcon)).ToList();
        // The tally has a fixed width, so both clubs' rows keep the same length when their numbers
        // differ in digits.
        return Kit.Row(Gap.Medium,
                [
                    Kit.Crest("Crest", out logo, Metrics.HugeIcon),
                    .. markers,
                    Kit.Label("Scored", out var tally, Typography.Figure).Centered().Width(Metrics.LargeIcon + Gap.Large),
                ])
            .Named(name)
            .With(set = new UIPenaltySet { markers = Parts<Sprite>(markers), tally = tally });
    }
}
