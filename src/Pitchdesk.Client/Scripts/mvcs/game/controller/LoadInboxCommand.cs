/*
 * Runs as a login step that loads the letters, stores and announces them in Store, and then
 * releases the command; a failed load fails the step.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Loads the letters and announces them.</summary>
public sealed class LoadInboxCommand : LoginStepCommand
{
    [Inject] public IInboxService InboxService { get; set; } = null!;
    [Inject] public ILetterModel LetterModel { get; set; } = null!;
    [Inject] public InboxUpdatedSignal InboxUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        InboxService.LoadLetters().Then(Store).Done(this.ReleaseSafe, Fail);
    }

    private void Store(List<LetterVO> letters)
    {
        LetterModel.Add(letters);
        // The spread passes listeners a new list, so adding or removing entries there leaves the
        // loaded list as it was.
        InboxUpdatedSignal.Dispatch([.. letters]);
    }
}
