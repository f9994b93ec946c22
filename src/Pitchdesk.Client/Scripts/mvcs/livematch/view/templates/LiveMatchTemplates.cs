/*
 * Builds the match screen in two layers: Screen is the lasting shell with spinner, driver and
 * connection views, and Live is the page for the match in play. Live stacks header, pitch and
 * footer, and the footer sets the step panel and the info card on either side of the hand. Builder
 * methods return a scene object and pass the widgets inside it out through out parameters, which
 * the caller gives to a view component. Sprites for the match stages are registered under the same
 * names that StepPanel looks up.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.driver;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.banner;
using com.brambleworks.pitchdesk.mvcs.livematch.view.cards;
using com.brambleworks.pitchdesk.mvcs.livematch.view.comparison;
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.mvcs.livematch.view.header;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.sound;
using com.brambleworks.pitchdesk.mvcs.livematch.view.steps;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

/// <summary>The match screen, and its page while the match is played: score above, pitch in the middle, the hand below.</summary>
public static partial class LiveMatchTemplates
{
    private const int HeaderHeight = 224;
    /// <summary>
    /// Height left for the footer's panels. The cards are 310 high, so 20 remain; a taller card
    /// face needs a larger value here.
    /// </summary>
    private const int FooterHeight = 330;
    /// <summary>
    /// Width of both the step panel and the info card. Ticker rows also limit a player name to half
    /// of it, 330, so changing it affects them too.
    /// </summary>
    private const int SidePanelWidth = 660;
    /// <summary>
    /// Number of card slots built in advance, named Card0 to Card3. The view receives exactly these
    /// buttons.
    /// </summary>
    private const int HandSize = 4;
    private const int MaxRounds = 8;

    /// <summary>
    /// The spinner is created before the States area because MatchVisualizationStateView takes a
    /// reference to it. The template is registered under the menu base path, so its name is part of
    /// a lookup key.
    /// </summary>
    [Template(MenuUtil.BasePath + "LiveMatchContext")]
    private static SceneObject Screen() =>
        Kit.Area("LiveMatchContext",
                Kit.Backdrop(),
                Kit.Spinner().At(0.5f, 0.5f).As(out var spinner),
                Kit.Area("States").Fill().With(new MatchVisualizationStateView { spinner = spinner }),
                Kit.IconButton("LeaveMatch", "arrow-left", out _).Pin(Pivot.TopLeft, Gap.Medium).Depth(2).With(new BackLinkView()),
                new SceneObject("Driver").With(new MatchDriverView()),
                new SceneObject("Connection").With(new ConnectionObserverView()))
            .With(new LiveMatchTimer(), new ContextDataReciever(), new LiveMatchBootstrap());

    /// <summary>
    /// Registered under the folder constant of MatchVisualizationStateView, so renaming the
    /// template changes its key. Pitch must come before Footer in the column: OverPitch yields the
    /// half-time bar that Footer then places in the hand. The extra Gap.Medium in the footer height
    /// makes up for the top padding Footer adds, which leaves the panels their full 330.
    /// </summary>
    [Template(MatchVisualizationStateView.Folder + "LiveMatchScreenSimple")]
    private static SceneObject Live() =>
        Kit.Area("LiveMatch",
                Kit.Column(Gap.None,
                        Header().Height(HeaderHeight),
                        Pitch(MatchPanels.OverPitch(out var halfTime)),
                        Footer(halfTime).Height(FooterHeight + Gap.Medium))
                    .Width(PitchGeometry.Width)
                    .At(0.5f, 0.508f))
            .With(new LiveMatchSoundView());

    /// <summary>
    /// The two club columns mirror each other, with the dynamics badge next to the score and the
    /// flame outside it. Equal club name widths and a spacer at both ends keep the score in the
    /// middle. The pressure bar is wired in two steps: UiComparisonBar wraps the progress bar, and
    /// LiveMatchPressureBarView works on that wrapper.
    /// </summary>
    private static SceneObject Header() =>
        Kit.Area("MatchHeader",
            Kit.Row(Gap.Medium,
                    Kit.Spacer(),
                    Kit.Column(Gap.Tiny,
                            ClubName("OwnClub", out var myName).TextAt(Pivot.Right),
                            Kit.Row(Gap.Small, Flame().As(out var myFire), Dynamics("OwnDynamics", out var myDynamics)))
                        .Items(Align.End),
                    Score("Score", Typography.Figure, 104).Padding(new Insets(Bottom: Gap.Small)),
                    Kit.Column(Gap.Tiny,
                            ClubName("OpponentClub", out var theirName),
                            Kit.Row(Gap.Small, Dynamics("OpponentDynamics", out var theirDynamics), Flame().As(out var theirFire)))
                        .Items(Align.Start),
                    Kit.Spacer())
                .Fill(new Insets(Bottom: Gap.Large))
                .Hittable()
                .With(new LiveMatchPointsView
                {
                    myClubName = myName,
                    opponentClubName = theirName,
                    myFire = myFire,
                    opponentFire = theirFire,
                    myDynamicBonus = myDynamics,
                    opponentDynamicBonus = theirDynamics,
                }),
            Kit.Label("Clock", out var time, Typography.Amount).Tinted(Palette.Accent).At(0.5f, 0.26f).With(new LiveMatchInGameTimeView { time = time }),
            Comparison("Pressure", out var pressure).Size(PitchGeometry.Width / 6, Gap.Tiny).At(0.5f, 0.09f)
                .With(new UiComparisonBar { bar = pressure }, out var comparison)
                .With(new LiveMatchPressureBarView { comparison = comparison }),
            Rounds().Pin(Pivot.Right));

    /// <summary>
    /// The fixed width gives both columns the same size whatever the length of the name, which
    /// keeps the score centred. Markup is off so that brackets or tags in a club name appear as
    /// plain characters.
    /// </summary>
    private static SceneObject ClubName(string name, out Label label) =>
        Kit.Label(name, out label, Typography.Title).Width(640).Configure<Label>(text => text.UsesMarkup = false);

    // The squad dynamics of a club, whose mark lights up for the stronger side.
    private static SceneObject Dynamics(string name, out LiveMatchSquadDynamicUI dynamics) =>
        Kit.Shape(name, Palette.Surface, Box.Round,
                Kit.Row(Gap.Tiny,
                    Kit.Icon("account-group", Metrics.SmallIcon, Palette.Faint)
                        .With(new TweenColor { From = Palette.Faint, To = Palette.Accent, Duration = Metrics.Motion * 2, Enabled = false }, out var light),
                    Kit.Label("Value", out var value, Typography.Amount)))
            .Padding(Gap.Small, Gap.Tiny)
            .Tooltip("match_dynamics_tooltip")
            .With(dynamics = new LiveMatchSquadDynamicUI { revealTween = light, valueLabel = value });

    private static SceneObject Flame() => Kit.Icon("fire", Metrics.Icon, Palette.Fire);

    /// <summary>
    /// Each goal figure gets a square as large as a crest, so a change of digits does not shift the
    /// colon or the crests.
    /// </summary>
    private static SceneObject Score(string name, TextLook look, int crestSize) =>
        Kit.Row(Gap.Small,
                Kit.Crest("OwnCrest", out var myLogo, crestSize),
                Kit.SlidingFigure("OwnGoals", out var mine, look).Size(crestSize, crestSize),
                Kit.Literal(":", look),
                Kit.SlidingFigure("OpponentGoals", out var theirs, look).Size(crestSize, crestSize),
                Kit.Crest("OpponentCrest", out var theirLogo, crestSize))
            .Named(name)
            .With(new LiveMatchScoreBannerView { myLogo = myLogo, oppLogo = theirLogo, myScore = mine, oppScore = theirs });

    /// <summary>
    /// One bar carries both sides: own colour for the bar itself and the opponent's colour as its
    /// tint.
    /// </summary>
    private static SceneObject Comparison(string name, out ProgressBar bar) =>
        Kit.Bar(name, out bar, Palette.OwnSide).Tinted(Palette.Opponent).Translucent(1);

    private static SceneObject Rounds()
    {
        // ToList matters because the cells are read twice, by the row and by Parts. A lazy query
        // would build a second set of shapes, and the view would then colour cells that are not on
        // screen.
        var cells = Enumerable.Range(0, MaxRounds).Select(round => Kit.Shape($"Round{round}", Palette.Line, Box.Round).Size(64, Gap.Small)).ToList();
        return Kit.Row(Gap.Tiny, cells).Named("Rounds").With(new LiveMatchRoundIndicatorView { cells = Parts<Widget>(cells) });
    }

    /// <summary>
    /// Both side panels have a fixed width and the hand flexes into what remains. The half-time bar
    /// becomes a child of the hand, so it shares that middle space.
    /// </summary>
    private static SceneObject Footer(SceneObject halfTimeBar) =>
        Kit.Columns(Gap.Medium, StepPanel().Width(SidePanelWidth), Hand().Flex().Add(halfTimeBar), InfoPanel().Width(SidePanelWidth))
            .Padding(new Insets(Top: Gap.Medium));

    /// <summary>
    /// Builds the stage title with its icons, the step type, the comment line and the countdown,
    /// each with its own view. The title's pulse tween starts disabled and is handed to the stage
    /// view as its change effect.
    /// </summary>
    private static SceneObject StepPanel()
    {
        // The order here is the order of the icons on screen. A new stage also needs an entry in
        // RegisterSprites, since its icon is found by the name from GetSpriteName.
        StepGroup[] stages = [StepGroup.Midfield, StepGroup.AttackAttempt, StepGroup.Assist, StepGroup.Goal];
        var icons = Array.ConvertAll(stages, stage => Kit.Icon(LiveMatchStepGroupView.GetSpriteName(stage), Metrics.SmallIcon));
        // Zip pairs stage and sprite by position, so Midfield gets icons[0] and Goal gets
        // icons[3]. The icons array must therefore stay in the order of stages, and a stage listed
        // twice would make ToDictionary throw.
        return Kit.Card("StepPanel",
                Kit.Row(Gap.Small,
                        [
                            Kit.Label("Stage", out var stage, Typography.Section)
                                .Flex()
                                .With(new TweenAlpha { From = 1, To = 0, Curve = Curve.Pulse, Duration = Metrics.Motion * 2, Enabled = false }, out var change),
                            .. icons,
                        ])
                    .With(new LiveMatchStepGroupView { icons = stages.Zip(Parts<Sprite>(icons)).ToDictionary(), description = stage, change = change }),
                Kit.Label("StepType", out var type, Typography.Title).With(new LiveMatchStepTypeView { label = type }),
                Kit.Label("Comment", out var comment, Typography.Small)
                    .With(new Typewriter(), out var typewriter)
                    .With(new LiveMatchStepLogView { label = comment, typewriter = typewriter }),
                Kit.Column(Gap.Small, Kit.Bar("TimeLeft", out var progress, Palette.OwnSide), Kit.Label("Seconds", out var time, Typography.Small))
                    .With(new LiveMatchInputCountDownView { time = time, progress = progress }))
            .Spacing(Gap.Small);
    }

    /// <summary>
    /// Labels reach the view as two arrays without line names, so position is the only link: index
    /// 0 is attack, 1 midfield, 2 defence. Reordering the names reorders both arrays, and the view
    /// has to agree with that.
    /// </summary>
    private static SceneObject StrengthRows()
    {
        string[] lines = ["attack", "midfield", "defence"];
        var mine = Array.ConvertAll(lines, line => Kit.Label($"Own_{line}", out _, Typography.Amount).Width(Gap.Huge));
        var theirs = Array.ConvertAll(lines, line => Kit.Label($"Opponent_{line}", out _, Typography.Amount).Width(Gap.Huge).TextAt(Pivot.Right));
        // Row and labels share an index: for midfield, mine[1] and theirs[1] stand on either side
        // of the caption match_line_midfield.
        return Kit.Column(Gap.None, lines.Select((line, index) =>
                Kit.Row(Gap.Small, mine[index], Kit.Section($"match_line_{line}").Centered().Flex(), theirs[index]).Flex()))
            .Named("Strengths")
            .With(new SimpleLineupStrengthView { myStrengthLabels = Parts<Label>(mine), opponentStrengthLabels = Parts<Label>(theirs) });
    }

    /// <summary>
    /// Lays out the card slots, the empty-hand text and the hold button in one centred row. The
    /// button is built before the row that contains it, so its tooltip can only be placed above the
    /// hand afterwards.
    /// </summary>
    private static SceneObject Hand()
    {
        // Kept as a list because the row and Parts both read it; a lazy query would give the view
        // buttons of other, undisplayed cards.
        var slots = Enumerable.Range(0, HandSize).Select(index => Kit.Stack(CardFace(out _)).Named($"Card{index}").Hittable().With(new Button())).ToList();
        // The tooltip has to stay on this button: its TooltipSource is fetched further down, and a
        // missing one would throw there.
        var hold = Kit.IconButton("HoldCards", "eye-outline", out _).Tooltip("match_hold_cards").With(new HoldButton());
        var hand = Kit.Row(Gap.Medium, [.. slots, Kit.Section("match_hand_empty").As(out var empty), hold])
            .Named(TutorialTargets.MatchHand)
            .Justify(Align.Center)
            .Items(Align.End)
            .With(new MatchCardLiveMatchListView { slots = Parts<Button>(slots), emptyLabel = empty, hideCardsContainer = hold });

        // The player reads his cards while he wonders what the button does.
        hold.GetComponent<TooltipSource>()!.Above = hand.GetComponent<Widget>();
        return hand;
    }

    /// <summary>
    /// Four faces of 284 take 1136 of the hand's width before gaps. The frame is fetched after the
    /// border is set, so the face component can reach the box that carries it.
    /// </summary>
    private static SceneObject CardFace(out LiveMatchCardFace face) =>
        Kit.Shape("Face", new StillShadowBox { Color = Palette.Surface, Radius = Metrics.CardRadius },
                Kit.Column(Gap.Tiny,
                        Kit.Sprite("Emblem", out var emblem, 112).AlignSelf(Align.Center),
                        Kit.Spacer(),
                        Kit.Label("Name", out var title, Typography.Button).Centered(),
                        Kit.Label("Effect", out var effect, Typography.Small).Centered())
                    .Fill(new Insets(Gap.Small, Gap.Medium, Gap.Small, Gap.Medium)))
            .Size(284, 310)
            .Border(Palette.Fire)
            .Get(out Box frame)
            .With(face = new LiveMatchCardFace { frame = frame, emblem = emblem, title = title, effect = effect });

    /// <summary>
    /// Fetches one component from each object and keeps the order, which callers rely on when they
    /// match by index. The ! only quiets the compiler: an object without the component leaves a
    /// null in the array and fails later, where it is used.
    /// </summary>
    private static T[] Parts<T>(IEnumerable<SceneObject> objects)
        where T : class => [.. objects.Select(item => item.GetComponent<T>()!)];

    [Sprites]
    private static void RegisterSprites()
    {
        Register(StepGroup.Midfield, "soccer-field");
        Register(StepGroup.AttackAttempt, "arrow-decision");
        Register(StepGroup.Assist, "shoe-cleat");
        Register(StepGroup.Goal, "soccer");

        // Uses the same GetSpriteName as StepPanel, so both sides agree on the key without
        // repeating a string.
        static void Register(StepGroup group, string icon) => SpriteCatalog.AddIcon(LiveMatchStepGroupView.GetSpriteName(group), icon, Color.White);
    }
}
