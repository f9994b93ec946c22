/*
 * Builds the scene objects for an article's look, one template for the home tile and one for the
 * pop-up. Each label is created first and handed to a renderer attached to it, which writes the
 * text once it is given the article. The template path joins the folder, the look's name and the
 * kind of display.
 */
using com.brambleworks.pitchdesk.mvcs.ingameNews.view.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view.templates;

/// <summary>The looks that an article of the game's own news can name as its artwork: on the home screen and as a pop-up.</summary>
public static class IngameNewsContentTemplates
{
    private const string Folder = "Prefabs/IngameNews/";
    private const int PictureHeight = 420;

    /// <summary>A crowded ground: the derby-week article.</summary>
    public const string Derby = "derby";

    /// <summary>
    /// The path comes out as Prefabs/IngameNews/derby/IngameNewsHomeNotification, so changing the
    /// Derby constant moves both templates at once. The timer renderer hides its label for an
    /// article without an expiry.
    /// </summary>
    [Template(Folder + Derby + "/IngameNewsHomeNotification")]
    private static SceneObject DerbyTile() =>
        Kit.Row(Gap.Medium,
                Kit.Icon("stadium-variant", Metrics.LargeIcon, Palette.Accent),
                Kit.Column(Gap.None,
                        Kit.Label("Headline", out var headline, Typography.Strong).With(new IngameNewsHeadlineRenderer { _headline = headline }),
                        Kit.Row(Gap.Tiny,
                            Kit.Icon("timer-outline", Metrics.SmallIcon, Palette.Muted),
                            Kit.Label("Timer", out var timer, Typography.Small).Tinted(Palette.Muted).With(new IngameNewsTimerRenderer { _timer = timer })))
                    .Flex(),
                Kit.Icon("chevron-right", color: Palette.Muted))
            .Padding(Gap.Medium);

    /// <summary>
    /// The picture keeps a fixed height and the headline is set to two lines, while the body sits
    /// in a scroll view for longer texts.
    /// </summary>
    [Template(Folder + Derby + "/IngameNewsOverlay")]
    private static SceneObject DerbyPopUp() =>
        Kit.Column(Gap.Medium,
            Kit.Shape("Picture", Palette.Info, Box.Round, Kit.Icon("stadium-variant", Metrics.HugeIcon * 2, Palette.Ink).Pin(Pivot.Center))
                .Translucent(0.3f)
                .Height(PictureHeight),
            Kit.Label("Headline", out var headline, Typography.Headline).Lines(2).With(new IngameNewsHeadlineRenderer { _headline = headline }),
            Kit.Scroll("Text", out _, Gap.None, Kit.Label("Body", out var body, Typography.Paragraph).With(new IngameNewsBodyRenderer { _body = body })));
}
