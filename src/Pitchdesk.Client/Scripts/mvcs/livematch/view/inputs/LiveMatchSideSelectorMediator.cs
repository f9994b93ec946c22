/*
 * Forwards the lane and location that the view sends to the signal for side input, while the step
 * updates come through the base class.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

public sealed class LiveMatchSideSelectorMediator : LiveMatchStepMediator<LiveMatchSideSelectorView>
{
    [Inject] public SelectSideInputSignal SelectSideInputSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.SendInputSignal, SelectSideInputSignal.Dispatch);
    }
}
