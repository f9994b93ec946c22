/*
 * Builds the card that offers a tutorial, in a normal and a compact size. Both templates run the
 * same Card method with a different flag, and View hands the pair to a new
 * ContextTutorialPreviewView. The card's texts are left open: its localize components and start
 * button go to a ContextTutorialPreviewRenderer.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;

/// <summary>The cards that offer a tutorial on the screen where it fits, in the corner of the control they stand on.</summary>
public static class PreviewTemplates
{
    private const int CardWidth = 900;
    private const int CompactWidth = 640;

    /// <summary>
    /// The name given here is repeated as the root object's name in Card, so change both together.
    /// </summary>
    public static Template Normal { get; } = new("TutorialPreview", () => Card(compact: false));

    public static Template Compact { get; } = new("TutorialPreviewCompact", () => Card(compact: true));

    public static ContextTutorialPreviewView View() => new() { normalTemplate = Normal, compactTemplate = Compact };

    /// <summary>
    /// The compact card is 640 wide instead of 900, with a smaller icon and one line of description
    /// instead of three. The outer area fills its parent and only the card is pinned to the bottom
    /// right corner. Its widget is fetched at the end of the chain for PreviewCardRoom.
    /// </summary>
    private static SceneObject Card(bool compact) =>
        Kit.Area(compact ? "TutorialPreviewCompact" : "TutorialPreview",
                Kit.Card("Card",
                        Kit.Row(Gap.Medium,
                            Kit.Icon("school-outline", compact ? Metrics.Icon : Metrics.LargeIcon, Palette.Accent),
                            Kit.Column(Gap.Tiny,
                                    Kit.Label("Headline", out _, Typography.Strong).With(new UIExtendedLocalize(), out var headline),
                                    Kit.Label("Description", out _, Typography.Small).Lines(compact ? 1 : 3).With(new UIExtendedLocalize(), out var body))
                                .Flex()),
                        Kit.PrimaryButton("Start", "dialog_tutorial_ok", out var start, "play"))
                    .Padding(Gap.Medium)
                    .Border(Palette.Accent)
                    .Shadow()
                    .Width(compact ? CompactWidth : CardWidth)
                    .Pin(Pivot.BottomRight, new Insets(Gap.Large, Gap.Large, Gap.Large, Gap.Large))
                    .With(new TweenAlpha { From = 0, Duration = Metrics.Motion })
                    .Get(out Widget card))
            .Fill()
            .With(new ContextTutorialPreviewRenderer { headerLabel = headline, bodyLabel = body, startButton = start }, new PreviewCardRoom { card = card });
}
