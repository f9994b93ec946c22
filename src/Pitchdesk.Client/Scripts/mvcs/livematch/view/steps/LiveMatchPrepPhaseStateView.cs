/*
 * Switches the substitution list and the bin together through Show: starting opens both, aborting
 * closes only the bin, and finishing closes both. The ready state is separate and leaves them
 * alone.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.effects;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>The states of a substitution list, its bin and the ready button during a break.</summary>
public sealed class LiveMatchPrepPhaseStateView : Component
{
    public required UIAnimatedActiveState playerList { get; init; }
    public required UIAnimatedActiveState trash { get; init; }
    public required SceneObject readyButton { get; init; }
    public required SceneObject readyIndicator { get; init; }

    public Signal ReadySignal { get; } = new();

    public void InitSub() => Show(list: true, bin: true);

    public void AbortSub() => ShowSubList();

    public void ShowSubList() => Show(list: true, bin: false);

    public void FinishSub() => Show(list: false, bin: false);

    public void SetReadyState(bool ready)
    {
        // Button and indicator exclude each other, so one of them is active after each call.
        readyButton.SetActive(!ready);
        readyIndicator.SetActive(ready);
    }

    /// <summary>
    /// Only reports the press; the button stays until SetReadyState(true) is called.
    /// </summary>
    public void OnReady() => ReadySignal.Dispatch();

    private void Show(bool list, bool bin)
    {
        playerList.SetActive(list);
        trash.SetActive(bin);
    }
}
