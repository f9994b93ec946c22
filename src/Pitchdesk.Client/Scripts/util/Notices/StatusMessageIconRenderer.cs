/*
 * Switches three icons by the message's status, so that at most one is visible.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows a request's status as a spinner, a tick or a cross.</summary>
public sealed class StatusMessageIconRenderer : Component, IRenderer<StatusMessageVO>
{
    public required Sprite successIcon { get; init; }

    public required Sprite failIcon { get; init; }

    public required SpinnerFeature spinner { get; init; }

    public StatusMessageVO? Data
    {
        get;
        // The same message is set again after its outcome, so the status is read anew each time.
        // Null and None match no icon and hide all three.
        set
        {
            field = value;
            spinner.TrySetActive(value?.status == StatusMessageVO.Status.Pending);
            successIcon.TrySetActive(value?.status == StatusMessageVO.Status.OK);
            failIcon.TrySetActive(value?.status == StatusMessageVO.Status.Failed);
        }
    }

    /// <summary>
    /// Hides all icons until a message arrives.
    /// </summary>
    protected override void OnCreate() => Data = null;
}
