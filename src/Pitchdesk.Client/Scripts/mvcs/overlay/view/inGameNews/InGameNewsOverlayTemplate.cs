/*
 * Builds the news dialog with two bodies, a text layout and an empty content area, and hands both
 * to InGameNewsOverlayView, which shows one and hides the other.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.inGameNews;

/// <summary>The pop-up of one news article.</summary>
public static class InGameNewsOverlayTemplate
{
    /// <summary>
    /// Both bodies take this height, so the dialog keeps its size whichever of them is shown.
    /// </summary>
    private const int ContentHeight = 640;

    /// <summary>
    /// The out variables collect the parts while the tree is built, and the view created at the end
    /// receives them.
    /// </summary>
    [Template(OverlayTemplates.Folder + "InGameNewsOverlay")]
    private static SceneObject Build() =>
        Kit.Dialog("Overlay",
                Kit.Column(Gap.Medium,
                        Kit.Row(Gap.Medium,
                            Kit.Icon("account-tie", Metrics.HugeIcon, Palette.Info),
                            Kit.Label("Headline", out var headline, Typography.Title).Lines(2).Flex()),
                        Kit.Scroll("Text", out _, Gap.None, Kit.Label("Body", out var body, Typography.Paragraph)))
                    .Height(ContentHeight)
                    .As(out var text),
                Kit.Area("Content").Height(ContentHeight).As(out var content),
                Kit.PrimaryButton("Close", "dialog_ok", out var close))
            .With(new InGameNewsOverlayView { closeButton = close, headline = headline, body = body, textLayout = text, contentTarget = content });
}
