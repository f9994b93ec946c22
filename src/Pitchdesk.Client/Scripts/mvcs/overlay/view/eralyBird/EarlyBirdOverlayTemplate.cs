/*
 * Builds the announcement and hands its collect button to the view as the close button, so that
 * collecting and closing are one action, which the back key shares.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.eralyBird;

/// <summary>The thanks of the club's board to a manager who joined early.</summary>
public static class EarlyBirdOverlayTemplate
{
    /// <summary>
    /// The particles start inactive, because the view switches them on when the overlay closes.
    /// </summary>
    [Template(OverlayTemplates.Folder + "EarlyBirdOverlay")]
    private static SceneObject Build() =>
        OverlayTemplates.Announcement("bird", Palette.Gold, Kit.Text("overlay_early_bird_headline", Typography.Headline),
                Kit.Text("overlay_early_bird_body", Typography.Paragraph).TextAt(Pivot.Center),
                Kit.PrimaryButton("Collect", "overlay_early_bird_collect", out var collect, "gift"))
            .Add(new SceneObject("Particles").With(new Confetti()).Fill().Inactive().As(out var particles))
            .With(new EarlyBirdOverlayView { closeButton = collect, particleSystem = particles });
}
