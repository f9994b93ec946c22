/*
 * Forwards the view's button clicks to ShowFAQSignal from registration until removal, when the
 * same handler is taken off the event again.
 */
using com.brambleworks.pitchdesk.mvcs.support.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.view;

public sealed class FAQMediator : Mediator<FAQView>
{
    [Inject] public ShowFAQSignal ShowFAQSignal { get; set; } = null!;

    protected override void OnRegister() => View.ButtonClicked += ShowFAQSignal.Dispatch;

    protected override void OnRemove() => View.ButtonClicked -= ShowFAQSignal.Dispatch;
}
