using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Gives the banner the next due message whenever it is free, and the outcome of the one it shows.</summary>
public sealed class StatusMessageMediator : Mediator<StatusMessageView>
{
    [Inject] public ShowStatusMessageSignal ShowStatusMessageSignal { get; set; } = null!;
    [Inject] public IStatusMessageQueue StatusMessageQueue { get; set; } = null!;

    protected override void OnRegister() => Listen(ShowStatusMessageSignal, OnShowStatusMessage);

    protected override void OnUpdate()
    {
        if (View.Data is null && StatusMessageQueue is IEnumerator<StatusMessageVO?> due && due.MoveNext())
        {
            View.Data = due.Current;
        }
    }

    private void OnShowStatusMessage(StatusMessageVO message)
    {
        if (View.Data is null || View.Data == message)
        {
            View.Data = message;
        }
    }
}
