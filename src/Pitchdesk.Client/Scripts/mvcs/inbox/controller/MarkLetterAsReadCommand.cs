/*
 * Flips the letter's flag and dispatches the update before the service answers, then holds the
 * command with Retain until the promise settles. On success OnMarked recounts the unread letters,
 * sends an analytics event and releases the command. On failure Fail puts the flag back and
 * dispatches again before the base class ends the command.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.controller;

/// <summary>Shows a letter as read at once and tells the server; a refusal shows it unread again.</summary>
public sealed class MarkLetterAsReadCommand : Command
{
    [Inject] public LetterVO Letter { get; set; } = null!;
    [Inject] public IInboxService InboxService { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ILetterModel LetterModel { get; set; } = null!;
    [Inject] public LetterUpdatedSignal LetterUpdatedSignal { get; set; } = null!;
    [Inject] public InboxUnreadCountChangedSignal InboxUnreadCountChangedSignal { get; set; } = null!;

    public override void Execute()
    {
        // A letter already read ends here, before Retain, so no request, signal or event follows.
        if (Letter.read)
        {
            return;
        }

        Letter.read = true;
        LetterUpdatedSignal.Dispatch(Letter);
        Retain();
        InboxService.MarkLetterAsRead(Letter).Done(OnMarked, _ => Fail());
    }

    public override void Fail()
    {
        // Execute goes on only with an unread letter, so false restores the value from before the
        // request.
        Letter.read = false;
        LetterUpdatedSignal.Dispatch(Letter);
        base.Fail();
    }

    private void OnMarked()
    {
        InboxUnreadCountChangedSignal.Dispatch(LetterUtil.GetUnreadCount(LetterModel.GetAll()));
        AnalyticsService.SendDesignEvent("inbox.letterRead", [new("letterType", Letter.category)]);
        this.ReleaseSafe();
    }
}
