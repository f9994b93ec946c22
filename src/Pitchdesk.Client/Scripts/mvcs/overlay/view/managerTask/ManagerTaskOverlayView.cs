/*
 * Locks the close button for a few seconds after opening. OnOpen sets the end time, and the update
 * step derives the countdown and the button's state from it.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.managerTask;

/// <summary>Reminds the manager of his tasks, and can only be closed after a short countdown.</summary>
public sealed class ManagerTaskOverlayView : OverlayView<ManagerTaskVO>
{
    private long _dtEnd;

    public required AmountRenderer countdown { get; init; }

    public float waitSeconds { get; init; } = 5;

    /// <summary>
    /// Rounds up, so 4200 ms left show as 5 and the button stays locked until the full time has
    /// passed. Past the end the result stays 0.
    /// </summary>
    public int SecondsRemaining() => (int)Math.Max(0, Math.Ceiling((_dtEnd - GameTimer.Now) / 1000.0));

    public override void OnOpen() => _dtEnd = GameTimer.Now + (long)(waitSeconds * 1000);

    protected override void OnUpdate()
    {
        var seconds = SecondsRemaining();
        countdown.RenderAmount(seconds);
        closeButton?.Interactable = seconds == 0;
    }
}

public sealed class ManagerTaskOverlayMediator : OverlayMediator<ManagerTaskVO, ManagerTaskOverlayView>;
