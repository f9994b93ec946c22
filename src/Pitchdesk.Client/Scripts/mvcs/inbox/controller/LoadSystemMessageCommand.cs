using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.controller;

/// <summary>Loads the system messages and announces them. A failure never stops the sequence that it is part of.</summary>
public sealed class LoadSystemMessageCommand : Command
{
    [Inject] public IInboxService InboxService { get; set; } = null!;
    [Inject] public SystemMessagesUpdatedSignal SystemMessagesUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        InboxService.LoadSystemMessages()
            .Then(SystemMessagesUpdatedSignal.Dispatch)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnModelRevoked(() => SystemMessagesUpdatedSignal.Dispatch([])).Always(this.ReleaseSafe));
    }
}
