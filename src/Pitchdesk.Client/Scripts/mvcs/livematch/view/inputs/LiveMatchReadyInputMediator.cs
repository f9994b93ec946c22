using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

public sealed class LiveMatchReadyInputMediator : HalfTimeInputMediator<LiveMatchReadyInputView>
{
    [Inject] public DeclareUserReadySignal DeclareUserReadySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.readySignal, () => DeclareUserReadySignal.Dispatch(CurrentLocation!));
    }

    protected override void Show(bool isBreak, bool isReady) => View.Show(isBreak, isReady);
}
