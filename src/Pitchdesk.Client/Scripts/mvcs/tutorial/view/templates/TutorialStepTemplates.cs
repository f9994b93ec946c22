/*
 * Builds the tutorial's step layer and the text boxes shown on it. StepLayer stacks cover, root,
 * step container, video and pointer, and hands them to a TutorialStepView along with Mapping,
 * which finds the template for a variant. TextBox builds the plain boxes and ChoiceBox the one
 * with answers, both from the same parts: first the body label, then a background that is given
 * that label, then portrait, name and continue button anchored to the background. Parts come back
 * through out parameters, so each must be built before the component that refers to it.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;

/// <summary>The tutorial's step layer: the cover, the text boxes of each variant and the hand.</summary>
public static class TutorialStepTemplates
{
    public const string CoverName = "TutorialCover";
    public const string PointerName = "TutorialPointer";
    public const string StepName = "TutorialStep";
    public const string ContinueName = "Continue";

    private const int BoxWidth = 1900;
    private const int BubbleWidth = 1300;
    private const int ChoiceWidth = 2000;
    /// <summary>
    /// For the plain boxes this is the height of the area that holds the parts. The visible
    /// background is a separate shape that follows the text.
    /// </summary>
    private const int BoxHeight = 600;
    private const int PortraitWidth = 540;
    private const int PortraitHeight = 600;
    private const int BubblePortrait = 300;
    /// <summary>
    /// Kept free above the text and on the side away from the portrait. Body and Background both
    /// use it, so text and box stay in step.
    /// </summary>
    private const int TextMargin = 100;
    private const int PortraitOverhang = 80;
    /// <summary>
    /// Added to the portrait's width to get the room the text leaves on that side: 540 + 40 = 580
    /// for a full figure, 300 + 40 = 340 for a bubble.
    /// </summary>
    private const int PortraitGap = 40;
    private const int HandSize = 180;
    private const int TapSize = 120;
    private const int SwipeThickness = 24;
    private const int AnswerWidth = 1400;

    // The reaction's card is as wide as the answers above it, its padding included.
    private const int ReactionTextWidth = AnswerWidth - (2 * Gap.Large);

    /// <summary>
    /// The tap mark grows from half size to full size, 60 to 120 units across, once every 0.9
    /// seconds.
    /// </summary>
    private const float TapScale = 0.5f;
    private const float HandSeconds = 0.9f;

    private static readonly TextLook StepText = new(Typography.Lead.Style with { LineHeight = 1.35f }, Palette.Text, MaxLines: 0);

    /// <summary>
    /// Must stay above Mapping, because static initialisers run in the order they are written and
    /// Mapping reads this array. Each variant may appear only once, since ToDictionary throws on a
    /// duplicate key. The build functions run later, when a box is needed.
    /// </summary>
    private static readonly Template[] StepTemplates =
    [
        Register(TutorialStepVariant.FullBottomLeft, () => TextBox(Pivot.BottomLeft, BoxWidth, portraitOnRight: false, CharacterPortraitTypes.FullHeight)),
        Register(TutorialStepVariant.FullBottomRight, () => TextBox(Pivot.BottomRight, BoxWidth, portraitOnRight: true, CharacterPortraitTypes.FullHeight)),
        Register(TutorialStepVariant.FullTopRight, () => TextBox(Pivot.TopRight, BoxWidth, portraitOnRight: true, CharacterPortraitTypes.FullHeight)),
        Register(TutorialStepVariant.FullTopLeft, () => TextBox(Pivot.TopLeft, BoxWidth, portraitOnRight: false, CharacterPortraitTypes.FullHeight)),
        Register(TutorialStepVariant.BubbleMidRight, () => TextBox(Pivot.Right, BubbleWidth, portraitOnRight: true, CharacterPortraitTypes.Bubble)),
        Register(TutorialStepVariant.BubbleBottomRight, () => TextBox(Pivot.BottomRight, BubbleWidth, portraitOnRight: true, CharacterPortraitTypes.Bubble)),
        Register(TutorialStepVariant.ChoiceTs, ChoiceBox),
    ];

    /// <summary>The text box of each variant that shows one; hidden and invisible steps have none.</summary>
    public static IReadOnlyDictionary<TutorialStepVariant, Template> Mapping { get; } =
        StepTemplates.ToDictionary(template => Enum.Parse<TutorialStepVariant>(template.Name[(StepName.Length + 1)..]));

    /// <summary>Lies over the screens and the header, under the overlays.</summary>
    public static SceneObject StepLayer(HeaderView header) =>
        Kit.Area("TutorialSteps",
                Cover(header, out var cover),
                Kit.Area("TutorialRoot").Fill().With(new ActivateTutorialRoot()),
                Kit.Area("Steps").Fill().As(out var steps),
                Kit.Video("Video", out var video).Size(1600, 900).Pin(Pivot.Center),
                Pointer(out var pointer))
            .Fill()
            .With(new MenuLinkView { opensOnClick = false, addToQueue = true })
            .With(new UITutorialContentChanger())
            .With(new TutorialStepView { cover = cover, pointer = pointer, stepContainer = steps, videoPlayer = video, mapping = Mapping });

    /// <summary>
    /// Fills the layer and is hittable, so it takes part in hit tests over its whole area. The
    /// header is optional and is only passed on. The drag scroll component starts disabled, and the
    /// shade is a child of its own that UICover gets as its sprite, with a tint at 0.6 alpha.
    /// </summary>
    public static SceneObject Cover(HeaderView? header, out UICover cover) =>
        Kit.Area(CoverName, new SceneObject("Shade").With(new CoverShade(), out var shade).Fill())
            .Fill()
            .Hittable()
            .With(new SingleAxisDragScrollView { Enabled = false })
            .With(new UICover { sprite = shade, header = header, tint = Palette.Background with { A = 0.6f } }, out cover);

    /// <summary>
    /// The area has no size, so its parts are placed around a single point. The hand has its origin
    /// at the top, which puts the tip of the upward finger at that point rather than the middle of
    /// the icon. The casts to Widget expect each of the three parts to carry one.
    /// </summary>
    public static SceneObject Pointer(out UIDynamicPointer pointer) =>
        Kit.Area(PointerName,
                Kit.Shape("Swipe", Palette.Accent, Box.Round).Translucent(0.35f).Size(TapSize, SwipeThickness).As(out var swipe),
                Kit.Shape("Tap", Palette.Accent, Box.Round).Translucent(0.4f).Size(TapSize)
                    .With(new TweenScale { From = new(TapScale), To = new(1), Duration = HandSeconds, Style = TweenStyle.Loop, Curve = Curve.EaseOut }, out var tap)
                    .As(out var tapIndicator),
                Kit.Icon("hand-pointing-up", HandSize, Palette.Accent).Origin(Pivot.Top).As(out var hand))
            .Size(0, 0)
            .With(new UIDynamicPointer
            {
                clickTween = tap,
                sprite = hand.GetComponent<Widget>()!,
                clickIndicator = tapIndicator.GetComponent<Widget>()!,
                swipeIndicator = swipe.GetComponent<Widget>()!,
                tweenStyle = TweenStyle.Loop,
            }, out pointer);

    /// <summary>
    /// The name holds the variant so that Mapping can read it back: "TutorialStep_FullTopLeft"
    /// loses its first 13 characters and "FullTopLeft" is parsed as the enum value. A separator of
    /// another length would break that parse.
    /// </summary>
    private static Template Register(TutorialStepVariant variant, Func<SceneObject> build) => new($"{StepName}_{variant}", build);

    /// <summary>
    /// The corner says where the box is pinned on the screen, and portraitOnRight on which side of
    /// it the figure stands. The two are separate arguments, so a new variant must set both.
    /// </summary>
    private static SceneObject TextBox(Pivot corner, int width, bool portraitOnRight, CharacterPortraitTypes portraitType)
    {
        var bubble = portraitType == CharacterPortraitTypes.Bubble;
        var (portraitWidth, portraitHeight) = bubble ? (BubblePortrait, BubblePortrait) : (PortraitWidth, PortraitHeight);
        // The portrait's own width plus the gap, taken off the text on the portrait's side.
        var portraitRoom = portraitWidth + PortraitGap;
        // For a full figure on the left this gives left 580 and right 100. For a bubble on the
        // right it gives left 100 and right 340.
        var (left, right) = portraitOnRight ? (TextMargin, portraitRoom) : (portraitRoom, TextMargin);
        // The second argument is how far the text is off centre, doubled. With margins 580 and 100
        // in a box of 1900 the text is 1220 wide and the difference is 480.
        var text = Body(width - left - right, left - right, out var body, out var localize);
        // Gets the same margins as the text, so that the shape reaches past the label to both
        // edges of the box.
        var background = Background(body, left, right);
        // The pin leaves a page margin at the edges, and the header's height on top of that, so a
        // box in an upper corner starts below the header.
        return Kit.Area(StepName,
                Kit.Area("Box",
                        background,
                        text,
                        Portrait(portraitWidth, portraitHeight, bubble, background, portraitOnRight, out var portrait, standsOnBottom: !bubble && corner is Pivot.BottomLeft or Pivot.BottomRight),
                        Name(background, portraitOnRight, portraitOnRight ? right : left, out var name),
                        ContinueButton(background, out var button))
                    .Size(width, BoxHeight)
                    .Pin(corner, new Insets(Metrics.PageMargin, Metrics.HeaderHeight + Metrics.PageMargin, Metrics.PageMargin, Metrics.PageMargin)))
            .Fill()
            .With(new TweenAlpha { From = 0, Duration = Metrics.Motion, Curve = Curve.EaseOut })
            .With(new UITutorialStep { body = localize, continueButton = button, continueButtonLabel = button.SceneObject, characterTexture = portrait, characterName = name })
            .With(BackKey(button));
    }

    /// <summary>
    /// Two stages share one box. The answers column is stageOne, the card with the reaction and its
    /// rewards is stageTwo, and UITutorialChoiceStep gets both along with the question and the
    /// reaction text. The portrait is fixed on the left, so the text gets 2000 - 580 - 100 = 1320
    /// units.
    /// </summary>
    private static SceneObject ChoiceBox()
    {
        var (left, right) = (PortraitWidth + PortraitGap, TextMargin);
        // The list is needed because it is read several times below. A lazy query would run Answer
        // again on each pass, and the texts handed to the step would belong to other buttons than
        // those on the screen.
        var answers = Enumerable.Range(0, 3).Select(Answer).ToList();
        // This needs all the answers built first, as each one, the first included, gets the first
        // answer's object as its target.
        answers.ForEach(answer => answer.Text.selectionAnimationTarget = answers[0].Object);
        var text = Body(ChoiceWidth - left - right, left - right, out var body, out var question);
        var background = Background(body, left, right);
        return Kit.Area(StepName,
                Kit.Area("Box",
                        background,
                        text,
                        Portrait(PortraitWidth, PortraitHeight, round: false, background, onRight: false, out var portrait),
                        Name(background, onRight: false, left, out var name),
                        Kit.Column(Gap.Small, answers.Select(answer => answer.Object))
                            .Named("Answers")
                            .Configure<Widget>(column =>
                            {
                                // Hung from the background's lower edge, so the answers move down
                                // when a longer question makes the box grow.
                                column.TopAnchor.Set(background, 0, -Gap.Medium);
                                column.LeftAnchor.Set(background, 0, left);
                            })
                            .As(out var stageOne),
                        Kit.Shape("Reaction", Palette.Raised, Metrics.CardRadius,
                                Kit.Column(Gap.Small,
                                        Kit.Label("Reaction", out _, StepText).Width(ReactionTextWidth).With(new UIExtendedLocalize(), out var reaction),
                                        Kit.Area("Rewards").Height(Metrics.Icon).Width(ReactionTextWidth).With(RewardStrip(), out var rewards))
                                    .Padding(Gap.Large))
                            .Border(Palette.Faint, Metrics.Hairline)
                            .Shadow()
                            .Configure<Widget>(column =>
                            {
                                // Starts one control height and one more gap below the top of the
                                // answers column, which leaves the place of the first answer free
                                // above the card.
                                column.TopAnchor.Set(background, 0, -(Gap.Medium + Metrics.ControlHeight + Gap.Medium));
                                column.LeftAnchor.Set(background, 0, left);
                            })
                            .As(out var stageTwo),
                        ContinueButton(background, out var button))
                    .Size(ChoiceWidth, BoxHeight + (Metrics.ControlHeight * 3))
                    .Pin(Pivot.Top, new Insets(Top: Metrics.HeaderHeight + (Metrics.PageMargin * 2))))
            .Fill()
            .With(new TweenAlpha { From = 0, Duration = Metrics.Motion, Curve = Curve.EaseOut })
            .With(BackKey(button))
            .With(new UITutorialChoiceStep
            {
                body = question,
                continueButton = button,
                continueButtonLabel = button.SceneObject,
                characterTexture = portrait,
                characterName = name,
                buttons = answers.Select(answer => answer.Text).ToList(),
                stageOne = stageOne,
                stageTwo = stageTwo,
                bodyTwo = reaction,
                rewardListRenderer = rewards,
            });
    }

    // While a step speaks, Escape is its continue button when that shows, and else does nothing.
    private static OverlayBackKey BackKey(Button continueButton) => new() { button = continueButton };

    /// <summary>
    /// Width alone does not place the text: the label is centred on its parent and then moved
    /// sideways to clear the portrait.
    /// </summary>
    private static SceneObject Body(int width, int shift, out Label body, out UIExtendedLocalize localize) =>
        Kit.Label("Body", out body, StepText).Width(width).Origin(Pivot.Top)
            .Configure<Widget>(label =>
            {
                label.TopAnchor.SetToParent(1, -TextMargin);
                // Half the difference of the margins centres the label between them. With 580 and
                // 100 in a box of 1900 the centre moves from 950 to 1190, and a text 1220 wide
                // runs from 580 to 1800. A portrait on the right makes the shift negative.
                label.CenterXAnchor.SetToParent(0.5f, shift / 2);
            })
            .With(new UIExtendedLocalize(), out localize);

    /// <summary>
    /// No size is set here. UIDynamicTextBackground gets the label and the margins, and the other
    /// parts are anchored to this shape, not to the outer box.
    /// </summary>
    private static SceneObject Background(Label body, int left, int right) =>
        Kit.Shape("Background", Palette.Raised, Metrics.CardRadius)
            .Border(Palette.Faint, Metrics.Hairline)
            .Shadow()
            .With(new UIDynamicTextBackground { label = body, leftMargin = left, rightMargin = right, topMargin = TextMargin });

    /// <summary>
    /// The name stands just above the box's upper edge. The inset is the text margin on the
    /// portrait's side, so the name starts, or on the right ends, in line with the text.
    /// </summary>
    private static SceneObject Name(SceneObject background, bool onRight, int inset, out Label name) =>
        Kit.Label("Name", out name, Typography.Section).Tinted(Palette.Accent)
            .Configure<Widget>(label =>
            {
                label.BottomAnchor.Set(background, 1, Gap.Small);
                (onRight ? label.RightAnchor : label.LeftAnchor).Set(background, onRight ? 1 : 0, onRight ? -inset : inset);
            });

    /// <summary>
    /// Returns the button's object for the layout and its text component for the step, so that both
    /// lists come from the same three buttons.
    /// </summary>
    private static (SceneObject Object, UITutorialChoiceText Text) Answer(int index)
    {
        var answer = Kit.Button($"Choice{index}", ButtonKind.Secondary, out _, out var caption).Width(AnswerWidth);
        // The localize component goes on the caption's object, while this component itself goes on
        // the button. The regular and selected colours are set as pairs, for background and text.
        var text = new UITutorialChoiceText
        {
            textLabel = caption.SceneObject.AddComponent(new UIExtendedLocalize()),
            background = [answer.GetComponent<Widget>()!],
            regularColorBG = Palette.Line,
            regularColorText = Palette.Text,
            selectedColorBG = Palette.OwnSide,
            selectedColorText = Palette.Ink,
        };
        answer.AddComponent(text);
        return (answer, text);
    }

    /// <summary>
    /// One template for each of the two kinds of reward. Both use the same chip and differ in icon
    /// and in the component that gets the amount label.
    /// </summary>
    private static RewardListRenderer RewardStrip() => new()
    {
        budgetReward = new Template("TutorialRewardBudget", () => RewardChip(CommonSprites.Budget, out var amount).With(new BudgetRewardRender { amount = amount })),
        coinReward = new Template("TutorialRewardCoins", () => RewardChip(CommonSprites.Coins, out var amount).With(new CoinRewardRender { amount = amount })),
    };

    private static SceneObject RewardChip(string sprite, out Label amount) =>
        Kit.Row(Gap.Small, Kit.Sprite("Icon", out _, Metrics.Icon, sprite), Kit.Label("Amount", out amount, Typography.Amount)).Named("Reward");

    /// <summary>
    /// Places the figure by the background, not by the outer box. The choice box leaves
    /// standsOnBottom at its default, so its figure is placed from the top edge.
    /// </summary>
    private static SceneObject Portrait(int width, int height, bool round, SceneObject background, bool onRight, out Picture portrait, bool standsOnBottom = false) =>
        Kit.Picture("Portrait", out portrait, ImageFit.Cover)
            .Size(width, height)
            .Configure<Picture>(picture => picture.Radius = round ? Box.Round : 0)
            .Configure<Widget>(picture =>
            {
                // The figure stands up through the top edge of the box. A box at the bottom of the screen is as high as
                // its text, so there the figure stands on its bottom edge rather than hang below a short box.
                if (standsOnBottom)
                {
                    picture.BottomAnchor.Set(background, 0, 0);
                }
                else
                {
                    // A bubble rises a third of its height above the box, 100 of 300 units, and a
                    // full figure 80.
                    picture.TopAnchor.Set(background, 1, round ? height / 3 : PortraitOverhang);
                }

                (onRight ? picture.RightAnchor : picture.LeftAnchor).Set(background, onRight ? 1 : 0, onRight ? -Gap.Medium : Gap.Medium);
            });

    /// <summary>
    /// Sits inside the lower right corner of the background, so it follows that edge as the text
    /// grows or shrinks.
    /// </summary>
    private static SceneObject ContinueButton(SceneObject background, out Button button) =>
        Kit.PrimaryButton(ContinueName, "tutorial_continue", out button, "chevron-right")
            .Configure<Widget>(widget =>
            {
                widget.RightAnchor.Set(background, 1, -Metrics.CardPadding);
                widget.BottomAnchor.Set(background, 0, Metrics.CardPadding);
            });
}
