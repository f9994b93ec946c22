/*
 * Builds a wide dialog with a headline, an empty content area of fixed height and a close button.
 * The area goes to the view as contentTarget, under which the view attaches the content built for
 * the event.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.specialEvent;

/// <summary>The frame of a special event's pop-up; the event brings what stands in it.</summary>
public static class SpecialEventOverlayTemplate
{
    private const int ContentHeight = 900;

    [Template(OverlayTemplates.Folder + "SpecialEventOverlay")]
    private static SceneObject Build() =>
        Kit.Dialog("Overlay", Metrics.WideDialogWidth,
                Kit.Text("special_event_headline", Typography.Title),
                Kit.Area("Content").Height(ContentHeight).As(out var content),
                Kit.PrimaryButton("Close", "dialog_ok", out var close))
            .With(new SpecialEventOverlayView { closeButton = close, contentTarget = content });
}
