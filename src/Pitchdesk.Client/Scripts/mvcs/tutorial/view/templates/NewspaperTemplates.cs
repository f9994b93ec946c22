/*
 * Builds the story newspaper as scene objects in two parts. Layer makes the standing frame of
 * cover, input blocker and empty container, and gives these to a TutorialNewspaperView together
 * with the Page template. BuildPage is the build function behind that template and makes the
 * printed page, whose labels, bar and buttons it hands to a UINewNewspaper component. Headline,
 * article and percentage get no text here, while the masthead, edition, progress caption and
 * buttons are given their text keys at once.
 */
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;

/// <summary>The story's newspaper: a printed page in the floodlights, the club's name in the headline.</summary>
public static class NewspaperTemplates
{
    public const string PageName = "StoryNewspaper";

    private const int PageWidth = 2400;
    /// <summary>
    /// Shared by both article columns and the gutter between them, so that the line stays as long
    /// as the text areas.
    /// </summary>
    private const int ColumnHeight = 560;
    private const int ProgressWidth = 600;
    /// <summary>
    /// The bar waits 0.6 seconds and then runs for 1.2, so it comes to rest 1.8 seconds after its
    /// tween starts.
    /// </summary>
    private const float ProgressDelay = 0.6f;
    private const float ProgressSeconds = 1.2f;

    /// <summary>
    /// BuildPage is passed on, not called, so no page is built when this class is first used.
    /// </summary>
    public static Template Page { get; } = new(PageName, BuildPage);

    /// <summary>
    /// The out variables are set while the inner areas are built, before With makes the view that
    /// refers to them. The container covers the whole layer and starts empty.
    /// </summary>
    public static SceneObject Layer(out TutorialNewspaperView newspaper) =>
        Kit.Area("TutorialNewspaper",
                Kit.Scrim().Named("NewsCover").As(out var cover),
                Kit.Area("NewsBlocker").Fill().Hittable().As(out var blocker),
                Kit.Area("News").Fill().As(out var container))
            .Fill()
            .With(new TutorialNewspaperView { page = Page, newsContainer = container, cover = cover, interactionBlocker = blocker }, out newspaper);

    /// <summary>
    /// The usual colours are turned round: the sheet takes Palette.Text and the print on it
    /// Palette.Ink, so a new part needs an ink tint to match. The skip button's caption is coloured
    /// by a step of its own. The back key is tied to the close button, not to skip, and is marked
    /// as heard during lessons.
    /// </summary>
    private static SceneObject BuildPage() =>
        Kit.Shape(PageName, Palette.Text, Metrics.CardRadius,
                Kit.Column(Gap.Medium,
                        Kit.Row(Gap.Medium,
                                Kit.Text("tutorial_news_masthead", Typography.Headline).Tinted(Palette.Ink),
                                Kit.Spacer(),
                                Kit.Text("tutorial_news_edition", Typography.Section).Tinted(Palette.Ink))
                            .Named("Masthead"),
                        Kit.Shape("Rule", Palette.Ink).Height(Metrics.Outline),
                        Kit.Label("Headline", out var headline, Typography.Title).Tinted(Palette.Ink).Lines(2),
                        Kit.Row(Gap.Large,
                                Column("Left", out var left),
                                Kit.Shape("Gutter", Palette.Faint).Width(Metrics.Hairline).Height(ColumnHeight),
                                Column("Right", out var right))
                            .Named("Article")
                            .Items(Align.Start),
                        Kit.Shape("Rule", Palette.Ink).Height(Metrics.Hairline),
                        Kit.Row(Gap.Medium,
                                Kit.Text("tutorial_news_progress", Typography.Section).Tinted(Palette.Ink),
                                Kit.Bar("Progress", out var bar, Palette.Ink).Width(ProgressWidth)
                                    .With(new TweenProgressBar { Duration = ProgressSeconds, Delay = ProgressDelay, Curve = Curve.EaseOut }, out var tween),
                                Kit.Label("Percent", out var percent, Typography.Chip).Tinted(Palette.Ink),
                                Kit.Spacer(),
                                Kit.QuietButton("Skip", "tutorial_news_skip", out var skip)
                                    .Tinted(Palette.Ink)
                                    .Configure<Label>(caption => caption.Color = Palette.Ink),
                                Kit.PrimaryButton("Close", "tutorial_news_close", out var close, "chevron-right"))
                            .Named("Footer"))
                    .Padding(Metrics.CardPadding + Gap.Medium))
            .Width(PageWidth)
            .Shadow()
            .Pin(Pivot.Center)
            .Hittable()
            .With(new TweenScale { From = new(0.9f), Duration = Metrics.Motion, Curve = Curve.EaseOut })
            .With(new TweenAlpha { From = 0, Duration = Metrics.Motion })
            .With(new OverlayBackKey { button = close, heardDuringLessons = true })
            .With(new UINewNewspaper
            {
                headline = headline,
                bodyLeft = left,
                bodyRight = right,
                progressBar = bar,
                progressLabel = percent,
                progressBarTweener = tween,
                closeButton = close,
                skipButton = skip,
            });

    /// <summary>
    /// The height is fixed, so a long article does not stretch the page: what does not fit in 560
    /// units ends in an ellipsis.
    /// </summary>
    private static SceneObject Column(string name, out Label label) =>
        Kit.Label(name, out label, Typography.Paragraph)
            .Tinted(Palette.Ink)
            .Height(ColumnHeight)
            .Flex()
            .TextAt(Pivot.TopLeft)
            .Configure<Label>(text => text.Overflow = TextOverflow.Ellipsis);
}
