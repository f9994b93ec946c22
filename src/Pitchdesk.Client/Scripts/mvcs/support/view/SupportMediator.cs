/*
 * Passes the view's plain request on to the injected signal, adding the supportRequestType that
 * the view holds at that moment.
 */
using com.brambleworks.pitchdesk.mvcs.support.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.view;

public sealed class SupportMediator : Mediator<SupportView>
{
    [Inject] public RequestSupportSignal RequestSupportSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(
        View.RequestSupportSignal, () => RequestSupportSignal.Dispatch(View.supportRequestType));
}
