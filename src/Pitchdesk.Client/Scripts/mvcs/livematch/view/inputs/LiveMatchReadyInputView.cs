using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

/// <summary>The button that ends the player's break, and the message while he waits for the other side.</summary>
public sealed class LiveMatchReadyInputView : View
{
    public required Button button { get; init; }

    public required SceneObject message { get; init; }

    public Signal readySignal { get; } = new();

    public void Show(bool isBreak, bool isReady)
    {
        GetComponent<Widget>()!.Alpha = isBreak ? 1 : 0;
        button.SceneObject.SetActive(!isReady);
        message.SetActive(isReady);
    }

    protected override void OnCreate() => button.OnClick.Add(readySignal.Dispatch);
}
