/*
 * Keeps the badge at the service's unread count.
 */
using com.brambleworks.pitchdesk.mvcs.support.config;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.view;

public sealed class UnreadMessagesMediator : Mediator<UnreadMessagesView>
{
    [Inject] public ISupportService SupportService { get; set; } = null!;
    [Inject] public UnreadMessagesUpdatedSignal UnreadMessagesUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // The signal only tells of later updates, so the count that is already loaded has to be
        // drawn first.
        View.SetCount(SupportService.UnreadMessages);
        Listen(UnreadMessagesUpdatedSignal, View.SetCount);
    }
}
