/*
 * Assembles the pitch as one tree of scene objects and connects the layers that depend on each
 * other. Pitch calls the builders in turn, and some hand a component back through an out parameter
 * for later ones to use. The lineup view goes to the layers that work with the cards, the two nets
 * go to the ball, and the ball and the sun go to the shadow. The own club attacks to the right, a
 * convention that the arrows, the zones and the nets share and that has to change in all three
 * together.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.cards;
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.mvcs.livematch.view.header;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.livematch.view3d;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using AttackLane = Generated.Tallis.Modules.Lineup.AttackLane;
using Vector3 = System.Numerics.Vector3;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

// The pitch and what lies on it. Every layer fills the pitch, so that all of them share its centre as their origin.
public static partial class LiveMatchTemplates
{
    /// <summary>
    /// The portrait, the name and the freshness bar of a card take their widths from this, and the
    /// duel's connector starts out just as wide.
    /// </summary>
    private const int CardWidth = 148;
    private const int CardHeight = 196;
    /// <summary>
    /// The number of beams built in advance for each of the two card previews, and so the most that
    /// one can show.
    /// </summary>
    private const int MaxBeams = 11;
    private const int HomeCrestSize = 220;
    /// <summary>
    /// Must not exceed the pitch's margin: the bar is centred in it with half the remaining height
    /// as its top inset, which would otherwise turn negative.
    /// </summary>
    private const int PressureBarHeight = 16;
    /// <summary>
    /// Also gives the ball's resting height, 30, and the size of its shadow, 60 by 30, so these
    /// change together.
    /// </summary>
    private const int BallSize = 60;
    /// <summary>
    /// Measured in the net's own frame, before it is turned: 200 along the mouth and, with
    /// NetDepth, 44 back from the goal line.
    /// </summary>
    private const int GoalMouth = 200;
    private const int NetDepth = 44;

    /// <summary>
    /// The order of the children matters for the data: Lineups, the GoalNet calls, Sun and Ball set
    /// variables that later lines take, so none of them can move below its users. The stacking
    /// comes from Depth instead. The shadow is built after the ball but lies at 3, under the ball's
    /// 4, while the goal board and the shoot-out at 6, and the incident and the banner at 7, lie
    /// over the cards and the panels.
    /// </summary>
    private static SceneObject Pitch(SceneObject panels) =>
        Kit.Area("Pitch",
                new SceneObject("Grass").With(new PitchGrass { WidthRule = SizeRule.Content, HeightRule = SizeRule.Content }).Fill(),
                Kit.Crest("HomeGround", out var ground, HomeCrestSize)
                    .Configure<Widget>(crest => crest.Alpha = 0.22f)
                    .At(0.5f, 0.5f)
                    .With(new LiveMatchHomeClubView { homeLogo = ground }),
                PressureBar().Depth(1),
                Lineups(out var lineups).Depth(2),
                AttackArrow(isMine: true),
                AttackArrow(isMine: false),
                Zones(),
                PassLine("Pass").Get(out LiveMatchPassLine pass).With(new LiveMatchAssistView { lineupView = lineups, line = pass }),
                OneOnOne(lineups).Depth(1),
                Kit.Area("Support")
                    .Fill()
                    .Depth(3)
                    .With(new UIParticleFactory { config = new UIParticleConfig(Spark) })
                    .With(new LiveMatchParticleView { lineupView = lineups }),
                GoalNet(isAttacked: true, out var attacked).Depth(1),
                GoalNet(isAttacked: false, out var defended).Depth(1),
                Sun(out var sun),
                Ball(lineups, attacked, defended).Depth(4).As(out var ball),
                BallShadow(ball, sun).Depth(3),
                GoalChance().Depth(4),
                CardPreview(lineups, isMine: true).Depth(4),
                CardPreview(lineups, isMine: false).Depth(4),
                StrengthLossPopup().Depth(5),
                panels.Depth(5),
                GoalBoard().Depth(6),
                Shootout().Depth(6),
                Incident().Depth(7),
                Banner().Depth(7))
            .Size(PitchGeometry.Width, PitchGeometry.Height);

    // The momentum of the match, along the touchline at the top.
    private static SceneObject PressureBar() =>
        new SceneObject("PressureBar")
            .With(new FlatMeshRenderer(PressureBarArt.NewMaterial(), PressureBarArt.Paint) { KeepsInside = true }, out var renderer)
            .With(new LiveMatchPressureBar3D { meshRenderer = renderer }, out var bar)
            .With(new LiveMatchPressureSequence { bar = bar })
            .Pin(Pivot.Top, new Insets(Top: (PitchGeometry.Margin - PressureBarHeight) / 2))
            .FillWidth(PitchGeometry.Margin)
            .Height(PressureBarHeight);

    /// <summary>
    /// Goes by own or opponent, not by home or guest, so a club's cards, arrow and preview match.
    /// </summary>
    private static Color SideColor(bool isMine) => isMine ? Palette.OwnSide : Palette.Opponent;

    /// <summary>
    /// The view is created inside the chain, so it can be attached here and also handed to the
    /// layers that need it. No cards are built yet: the view gets Slot as a function that makes one
    /// card for a given side. The slots lie in a clip, and the warning button outside it, where it
    /// is not cut off.
    /// </summary>
    private static SceneObject Lineups(out LiveMatchSimpleLineupView view) =>
        Kit.Area("Lineups",
                Kit.Clip("Squads", 0, Kit.Area("Slots").Get(out Widget squads)).Fill(),
                Kit.DangerButton("InvalidLineup", "match_invalid_lineup", out var invalid, "alert").Pin(Pivot.Top, Gap.Large))
            .Fill()
            .Hittable()
            .With(view = new LiveMatchSimpleLineupView { squads = squads, slotTemplate = Slot, invalidLineupIndicator = invalid });

    /// <summary>
    /// Holds both states of a slot: the Empty frame, which starts inactive, and the Player card.
    /// The assist mark is active from the start but has an alpha of 0, so it shows only once that
    /// is raised. The pulse is attached to the card alone, the flight to the whole slot, with the
    /// chip and the assist mark included.
    /// </summary>
    private static SceneObject Slot(bool isMine) =>
        Kit.Area("Slot",
                Kit.Shape("Empty", Palette.Ink, Metrics.ControlRadius).Translucent(0.35f).Border(Palette.Text).Fill().As(out var empty).Inactive(),
                Kit.Shape("Player", new StillShadowBox { Color = Palette.Raised, Radius = Metrics.ControlRadius },
                        Kit.Portrait("Face", out var face, CardWidth - Gap.Medium).Translucent(0).Pin(Pivot.Top, Gap.Tiny),
                        Kit.Shape("Rating", Palette.Ink, Gap.Tiny, Kit.Label("Strength", out var strength, Typography.Section).Centered().Fill())
                            .Translucent(0.85f)
                            .Size(54, 48)
                            .Pin(Pivot.TopLeft, 6),
                        Kit.Sprite("Status", out var status, Metrics.SmallIcon).Tinted(Palette.Danger).Pin(Pivot.TopRight, Gap.Tiny),
                        Kit.Label("Name", out var name, Typography.Chip).Centered().Width(CardWidth - Gap.Tiny).Pin(Pivot.Bottom, new Insets(Bottom: 20)),
                        Kit.Bar("Freshness", out var freshness).Size(CardWidth - Gap.Medium, Gap.Tiny).Pin(Pivot.Bottom, new Insets(Bottom: 10)))
                    .Gradient(Palette.Faint, Palette.Surface)
                    .Border(SideColor(isMine))
                    .Fill()
                    .Get(out StillShadowBox card)
                    .With(new LiveMatchParticleScaleFeedback(), out var pulse),
                Kit.Icon("chevron-double-up", Metrics.Icon, SideColor(isMine))
                    .Named("AssistReceived")
                    .At(0.88f, 0.56f)
                    .Get(out Widget assist)
                    .Configure<Widget>(mark => mark.Alpha = 0),
                Kit.Chip("Change", Palette.Ink, out var change).At(0.9f, 0.95f).Get(out Widget chip)
                    .With(new UILiveMatchStrengthChangeIndicator { chip = chip, label = change }, out var indicator))
            .Size(CardWidth, CardHeight)
            .With(new LineupFadeInTween(), out var flight)
            .With(new LiveMatchPlayerCard
            {
                card = card,
                emptyFrame = empty,
                face = face,
                strengthLabel = strength,
                nameLabel = name,
                freshness = freshness,
                status = status,
                change = indicator,
                pulse = pulse,
                flight = flight,
                assistReceivedIndicator = assist,
            });

    /// <summary>
    /// The own arrow points right and the opponent's left, each towards the goal that its club
    /// attacks.
    /// </summary>
    private static SceneObject AttackArrow(bool isMine) =>
        Kit.Icon(isMine ? "chevron-triple-right" : "chevron-triple-left", Metrics.HugeIcon, SideColor(isMine))
            .Get(out Widget arrow)
            .With(new LiveMatchAttackSideView { isMySide = isMine, arrow = arrow });

    /// <summary>
    /// The left inset is half the pitch's width, so the three lanes cover only the right half, the
    /// one that the own club attacks. They share the height between the margins.
    /// </summary>
    private static SceneObject Zones() =>
        Kit.Area("Zones",
                Kit.Column(Gap.Tiny, Zone(AttackLane.LeftLane), Zone(AttackLane.CenterLane), Zone(AttackLane.RightLane))
                    .Fill(new Insets(PitchGeometry.Width / 2, PitchGeometry.Margin, PitchGeometry.Margin, PitchGeometry.Margin))
                    .With(new LiveMachSubStepActiveView { VisibleSteps = [new(StepType.ChooseAttackSide, whitelist: false)] }))
            .Fill()
            .With(new LiveMatchZonesView());

    /// <summary>
    /// Sets the own midfield and attack, combined as flags, against the opponent's defence, the
    /// lines that meet in this half of the pitch.
    /// </summary>
    private static SceneObject Zone(AttackLane lane) =>
        Kit.Shape($"Zone{lane}", Palette.OwnSide, 0, Kit.Label("Strengths", out var label, Typography.Amount).Shadow().Pin(Pivot.TopRight, Gap.Small))
            .Flex()
            .Get(out Box area)
            .With(new UILiveMatchZoneRenderer
            {
                area = area,
                label = label,
                lane = lane,
                myPositionGroup = PositionGroup.Midfield | PositionGroup.Attack,
                oppPositionGroup = PositionGroup.Defense,
                average = true,
            });

    /// <summary>
    /// Fills its parent, so that a line has the same origin as the layer it is drawn in. The pass
    /// and the beams of the card previews both use it.
    /// </summary>
    private static SceneObject PassLine(string name) => new SceneObject(name).With(new LiveMatchPassLine()).Fill();

    /// <summary>
    /// The figures stand at 0.27 and 0.73 of the connector, each 0.23 from its middle, so they stay
    /// balanced when its width changes. They are also handed over as uprights, apart from the
    /// connector that carries them. The winner's plate belongs to the layer and not to the
    /// connector, so it does not take part in the connector's size or rotation.
    /// </summary>
    private static SceneObject OneOnOne(LiveMatchSimpleLineupView lineups) =>
        Kit.Area("Duel",
                Kit.Area("Connector",
                        Comparison("Share", out var share).Fill(),
                        DuelFigure("OwnStrength", out var mine).At(0.27f, 0.5f).Depth(3).As(out var myFigure),
                        DuelFigure("OpponentStrength", out var theirs).At(0.73f, 0.5f).Depth(3).As(out var theirFigure))
                    .Size(CardWidth, 64)
                    .Depth(1)
                    .Get(out Widget connector)
                    .With(new UiComparisonBar { bar = share, myLabel = mine, opponentLabel = theirs }, out var bar),
                Kit.Shape("Winner", new StillShadowBox { Color = Palette.OwnSide, Radius = Metrics.ControlRadius }, Kit.Label("Text", out var winner, Typography.Button))
                    .Padding(Gap.Medium, Gap.Tiny)
                    .Shadow()
                    .Depth(5)
                    .Get(out Box indicator))
            .Fill()
            .With(new LiveMatchOneOnOneView
            {
                lineupView = lineups,
                connector = connector,
                bar = bar,
                uprights = [myFigure, theirFigure],
                winnerIndicator = indicator,
                winnerLabel = winner,
            });

    private static SceneObject DuelFigure(string name, out Label label) =>
        Kit.Shape(name, Palette.Ink, Box.Round, Kit.Label("Value", out label, Typography.Amount).Centered().Fill()).Size(72, 52);

    /// <summary>
    /// Each call of the function makes a new spark, so sparks share no widgets or state.
    /// </summary>
    private static readonly Template Spark = new("AssistSpark", () =>
        Kit.Shape("Spark", Palette.Text, Box.Round).Size(Gap.Medium).Glow(Palette.Text).With(new LiveMatchAssistParticle()));

    /// <summary>
    /// A resting height of half the size, 30, puts the centre one radius above the pitch, so the
    /// ball touches the grass. The icon of 68 reaches 4 beyond the dark disc of 60 all round. The
    /// tween starts disabled and is handed to the view together with both nets.
    /// </summary>
    private static SceneObject Ball(LiveMatchSimpleLineupView lineups, GoalNetRenderer attacked, GoalNetRenderer defended) =>
        Kit.Shape("Ball", Palette.Ink, Box.Round, Kit.Icon("soccer", 68, Palette.Text).At(0.5f, 0.5f))
            .Size(BallSize)
            .With(new TweenBallPosition { Duration = 0.7f, Curve = Curve.EaseInOut, Enabled = false, restingHeight = BallSize / 2f }, out var tween)
            .With(new LiveMatchBallPositionView { lineupSlots = lineups, tween = tween, netAttacked = attacked, netDefended = defended });

    // The sun stands high behind the camera and a little to the left, so the ball's shadow falls at its feet and slips
    // right as it rises. It lights nothing else.
    private static SceneObject Sun(out Light sun)
    {
        // With a culling mask of 0 the light reaches no layer; its direction serves the ball's
        // shadow.
        var item = new SceneObject("Sun").With(new Light { Kind = LightKind.Directional, CullingMask = 0 }, out sun);
        // From the resting height of 30, a ray in this direction meets the pitch 6 to the right
        // and 30 down, which is the ball's lower edge. From a height of 100 it lands 20 to the
        // right.
        item.LocalRotation = Rotations.Look(new Vector3(0.2f, -1, -1), Vector3.UnitY);
        return item;
    }

    /// <summary>
    /// Half as high as it is wide, so it looks like a disc lying flat. The up vector is the z axis,
    /// which points out of the pitch and is the one that the ball rises along.
    /// </summary>
    private static SceneObject BallShadow(SceneObject ball, Light sun) =>
        new SceneObject("BallShadow").With(new FlatMeshRenderer(ShadowArt.NewMaterial(), ShadowArt.Paint) { Width = BallSize, Height = BallSize / 2 }, out var mesh)
            .With(new ShadowRenderer { shadowCaster = ball, mesh = mesh, directionalLight = sun, up = Vector3.UnitZ });

    // A goal's net, behind the goal line at the end that a club attacks. Its own frame runs along the mouth and back
    // into the net, so it is turned to stand across the pitch.
    private static SceneObject GoalNet(bool isAttacked, out GoalNetRenderer net)
    {
        // The sign mirrors the place and the turn: 1 is the right end, -1 the left. The goal line
        // lies half the pitch's width less the margin from the centre, and the middle of the net
        // half its depth, 22, further out. Dividing by the width makes this the fraction that At
        // takes.
        var end = isAttacked ? 1 : -1;
        var item = new SceneObject(isAttacked ? "NetAttacked" : "NetDefended")
            .With(new FlatMeshRenderer(GoalNetArt.NewMaterial(), GoalNetArt.Paint) { Width = GoalMouth, Height = NetDepth }, out var mesh)
            .With(new BoxCollider { Size = new Vector3(GoalMouth, NetDepth, 1) })
            .With(net = new GoalNetRenderer { mesh = mesh })
            .At(0.5f + (end * ((PitchGeometry.Width / 2f) - PitchGeometry.Margin + (NetDepth / 2f)) / PitchGeometry.Width), 0.5f);
        // Turning by -90 degrees makes the net's own upward axis point right, and by 90 degrees
        // left, so the depth runs away from the pitch at both ends. The collider has the size of
        // the mesh and turns with it.
        item.LocalRotation = Rotations.AngleAxis(-90 * end, Vector3.UnitZ);
        return item;
    }

    /// <summary>
    /// The number and the percent sign are separate, so the counter only has to deal with a number.
    /// </summary>
    private static SceneObject GoalChance() =>
        Kit.Shape("GoalChance", Palette.Ink, Metrics.ControlRadius,
                Kit.Column(Gap.None,
                    Kit.Row(Gap.None, Kit.Counter("Value", out var chance, Typography.Value), Kit.Literal("%", Typography.Value)).Justify(Align.Center),
                    Kit.Text("match_goal_chance", Typography.ColumnHead).Centered(),
                    Kit.Bar("Saves", out var saves, Palette.Fire)))
            .Translucent()
            .Padding(Gap.Small, Gap.Tiny)
            .With(new LiveMatchGoalChanceView { goalChance = chance, xgBar = saves });

    private static SceneObject CardPreview(LiveMatchSimpleLineupView lineups, bool isMine)
    {
        // A list, not a lazy sequence: the beams among the children must be the ones that the view
        // receives, and a second pass would build another set.
        var beams = Enumerable.Range(0, MaxBeams).Select(index => PassLine($"Beam{index}")).ToList();
        // Starts inactive, so the face shows until the view turns the back on. Its gradient begins
        // a quarter of the way from the raised colour to the side's, which tints it only slightly.
        var back = Kit.Shape("Back", Palette.Raised, Metrics.CardRadius, Kit.Icon("cards", Metrics.HugeIcon, SideColor(isMine)).At(0.5f, 0.5f))
            .Gradient(Color.Lerp(Palette.Raised, SideColor(isMine), 0.25f), Palette.Surface)
            .Border(SideColor(isMine))
            .Fill()
            .Inactive();
        // The beams belong to the layer and not to the card, so they can reach across the whole
        // pitch and do not move with the card. The back is added to the face and fills it, so it
        // follows wherever the face goes.
        return Kit.Area(isMine ? "OwnCard" : "OpponentCard", [.. beams, CardFace(out var face).Glow(SideColor(isMine)).Add(back)])
            .Fill()
            .With(new LiveMatchCardPreviewView { myCard = isMine, face = face, lineupView = lineups, beams = Parts<LiveMatchPassLine>(beams), back = back });
    }
}
