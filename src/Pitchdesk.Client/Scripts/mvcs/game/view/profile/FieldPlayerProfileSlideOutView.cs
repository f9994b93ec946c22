/*
 * Turns calls to fade in or out into signals and moves nothing itself; whoever listens drives
 * slideOut.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A profile that slides in on request.</summary>
public sealed class FieldPlayerProfileSlideOutView : View
{
    public Signal FadeInSignal { get; } = new();
    public Signal FadeOutSignal { get; } = new();
    public UIFieldPlayerProfileSlideOut slideOut => this.Sibling<UIFieldPlayerProfileSlideOut>();

    public void FadeIn() => Request(FadeInSignal);

    public void FadeOut() => Request(FadeOutSignal);

    private void Request(Signal signal)
    {
        // While the view is disabled a request is dropped, not kept for later.
        if (Enabled)
        {
            signal.Dispatch();
        }
    }
}
