/*
 * Waits for the injected signal and opens its view's pop-up with the two text keys that the signal
 * carries.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.view;

public sealed class PopupInfoMediator : Mediator<PopupInfoView>
{
    [Inject] public PopupInfoSignal InfoSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(InfoSignal, keys => View.ShowKeys(keys.headerKey, keys.bodyKey));
}
