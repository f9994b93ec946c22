/*
 * Turns a support request into one call on the support service, chosen by the injected type. The
 * switch only picks the method, which is called afterwards, so an undefined type throws before
 * anything is opened.
 */
using com.brambleworks.pitchdesk.mvcs.support.config;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.controller;

/// <summary>Opens the help desk.</summary>
public sealed class RequestSupportCommand : Command
{
    [Inject] public SupportRequestType Type { get; set; }
    [Inject] public ISupportService SupportService { get; set; } = null!;

    public override void Execute()
    {
        Action open = Type switch
        {
            SupportRequestType.Conversation => SupportService.ShowConversations,
            SupportRequestType.NewRequest => SupportService.NewSupportRequest,
            _ => throw new InvalidOperationException($"Unknown support request type {Type}"),
        };
        open();
    }
}
