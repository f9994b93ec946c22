/*
 * Sends the player's declaration that he is ready, with the current location, and shows the button
 * or the waiting message as the base class reports the break and readiness.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

public sealed class LiveMatchReadyInputMediator : HalfTimeInputMediator<LiveMatchReadyInputView>
{
    [Inject] public DeclareUserReadySignal DeclareUserReadySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.readySignal, OnReady);
    }

    private void OnReady()
    {
        if (CurrentLocation is not { } location)
        {
            Log.Error("Ready button was clicked before location was set");
            return;
        }

        // Hidden before the signal goes out, so that a second click cannot declare again.
        View.button.SceneObject.SetActive(false);
        DeclareUserReadySignal.Dispatch(location);
    }

    protected override void Show(bool isBreak, bool isReady) => View.Show(isBreak, isReady);
}
