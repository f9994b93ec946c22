/*
 * Answers from memory with promises that are already resolved: the list is empty, and marking only
 * sets the flag on the given object. The other two calls throw at once instead of returning a
 * rejected promise, so a handler chained to the promise never sees the error.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.service.impl;

/// <summary>An empty inbox for the tutorial, whose letters are made by its transfer steps.</summary>
public sealed class TutorialInboxService : IInboxService
{
    public IPromise<List<LetterVO>> LoadLetters() => Promise.Resolved<List<LetterVO>>([]);

    public IPromise MarkLetterAsRead(LetterVO letter)
    {
        letter.read = true;
        return Promise.Resolved();
    }

    public IPromise<List<SystemMessageVO>> LoadSystemMessages() => throw new NotSupportedException("System messages come from the server");

    public IPromise CollectRewards(LetterVO letter) => throw new NotSupportedException("The tutorial's letters hold no rewards");
}
