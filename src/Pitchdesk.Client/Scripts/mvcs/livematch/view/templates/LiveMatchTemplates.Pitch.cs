using com.brambleworks.pitchdesk.mvcs.livematch.view.cards;
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using AttackLane = Generated.Tallis.Modules.Lineup.AttackLane;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

// The pitch and what lies on it. Every layer fills the pitch, so that all of them share its centre as their origin.
public static partial class LiveMatchTemplates
{
    private const int CardWidth = 148;
    private const int CardHeight = 196;
    private const int MaxBeams = 11;

    private static SceneObject Pitch(SceneObject panels) =>
        Kit.Area("Pitch",
                Kit.Drawing("Grass", PitchArt.Paint).Fill(),
                Lineups(out var lineups).Depth(2),
                AttackArrow(isMine: true),
                AttackArrow(isMine: false),
                Zones(),
                PassLine("Pass").Get(out LiveMatchPassLine pass).With(new LiveMatchAssistView { lineupView = lineups, line = pass }),
                OneOnOne(lineups).Depth(3),
                Kit.Area("Support").Fill().Depth(3).With(new LiveMatchParticleView { lineupView = lineups, particleTemplate = Spark }),
                Ball(lineups).Depth(3),
                GoalChance().Depth(4),
                CardPreview(lineups, isMine: true).Depth(4),
                CardPreview(lineups, isMine: false).Depth(4),
                StrengthLossPopup().Depth(5),
                panels.Depth(5),
                GoalBoard().Depth(6),
                Shootout().Depth(6),
                Banner().Depth(7))
            .Size(PitchGeometry.Width, PitchGeometry.Height);

    private static Color SideColor(bool isMine) => isMine ? Palette.OwnSide : Palette.Opponent;

    private static SceneObject Lineups(out LiveMatchSimpleLineupView view) =>
        Kit.Area("Lineups",
                Kit.Clip("Squads", 0, Kit.Area("Slots").Get(out Widget squads)).Fill(),
                Kit.DangerButton("InvalidLineup", "match_invalid_lineup", out var invalid, "alert").Pin(Pivot.Top, Gap.Large))
            .Fill()
            .Hittable()
            .With(view = new LiveMatchSimpleLineupView { squads = squads, slotTemplate = Slot, invalidLineupIndicator = invalid });

    private static SceneObject Slot(bool isMine) =>
        Kit.Area("Slot",
                Kit.Shape("Empty", Palette.Ink, Metrics.ControlRadius).Translucent(0.35f).Border(Palette.Text).Fill().As(out var empty).Inactive(),
                Kit.Shape("Player", Palette.Raised, Metrics.ControlRadius,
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
                    .Get(out Box card)
                    .With(new LiveMatchParticleScaleFeedback(), out var pulse),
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
            });

    private static SceneObject AttackArrow(bool isMine) =>
        Kit.Icon(isMine ? "chevron-triple-right" : "chevron-triple-left", Metrics.HugeIcon, SideColor(isMine))
            .Get(out Widget arrow)
            .With(new LiveMatchAttackSideView { isMySide = isMine, arrow = arrow });

    private static SceneObject Zones() =>
        Kit.Area("Zones",
                Kit.Column(Gap.Tiny, Zone(AttackLane.LeftLane), Zone(AttackLane.CenterLane), Zone(AttackLane.RightLane))
                    .Fill(new Insets(PitchGeometry.Width / 2, PitchGeometry.Margin, PitchGeometry.Margin, PitchGeometry.Margin))
                    .With(new LiveMachSubStepActiveView { VisibleSteps = [new(StepType.ChooseAttackSide, whitelist: false)] }))
            .Fill()
            .With(new LiveMatchZonesView());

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

    private static SceneObject PassLine(string name) => new SceneObject(name).With(new LiveMatchPassLine()).Fill();

    private static SceneObject OneOnOne(LiveMatchSimpleLineupView lineups) =>
        Kit.Area("Duel",
                Kit.Area("Connector",
                        Comparison("Share", out var share).Fill(),
                        DuelFigure("OwnStrength", out var mine).At(0.27f, 0.5f).As(out var myFigure),
                        DuelFigure("OpponentStrength", out var theirs).At(0.73f, 0.5f).As(out var theirFigure))
                    .Size(CardWidth, 64)
                    .Depth(1)
                    .Get(out Widget connector)
                    .With(new UiComparisonBar { bar = share, myLabel = mine, opponentLabel = theirs }, out var bar),
                Kit.Shape("Winner", Palette.OwnSide, Metrics.ControlRadius, Kit.Label("Text", out var winner, Typography.Button))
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

    private static SceneObject Spark(bool isMine) => Kit.Shape("Spark", SideColor(isMine), Box.Round).Size(Gap.Medium).Glow(SideColor(isMine));

    private static SceneObject Ball(LiveMatchSimpleLineupView lineups) =>
        Kit.Shape("Ball", Palette.Ink, Box.Round, Kit.Icon("soccer", 68, Palette.Text).At(0.5f, 0.5f))
            .Size(60)
            .Shadow(Gap.Tiny)
            .With(new TweenBallPosition { Duration = 0.7f, Curve = Curve.EaseInOut, Enabled = false }, out var tween)
            .With(new LiveMatchBallPositionView { lineupSlots = lineups, tween = tween });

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
        var beams = Enumerable.Range(0, MaxBeams).Select(index => PassLine($"Beam{index}")).ToList();
        return Kit.Area(isMine ? "OwnCard" : "OpponentCard", [.. beams, CardFace(out var face).Glow(SideColor(isMine))])
            .Fill()
            .With(new LiveMatchCardPreviewView { myCard = isMine, face = face, lineupView = lineups, beams = Parts<LiveMatchPassLine>(beams) });
    }
}
