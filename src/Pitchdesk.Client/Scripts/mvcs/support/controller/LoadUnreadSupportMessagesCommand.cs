using com.brambleworks.pitchdesk.mvcs.support.config;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.controller;

/// <summary>Refreshes the support badges. Nothing waits for it, and after a failure they keep their count.</summary>
public sealed class LoadUnreadSupportMessagesCommand : Command
{
    [Inject] public ISupportService SupportService { get; set; } = null!;
    [Inject] public UnreadMessagesUpdatedSignal UnreadMessagesUpdatedSignal { get; set; } = null!;

    public override void Execute() =>
        SupportService.LoadUnreadMessages().Done(UnreadMessagesUpdatedSignal.Dispatch, ErrorHandler.LogWarning);
}
