/*
 * Recomputes the unread count from LetterModel at the start and on inbox and count signals, and
 * decides when the view announces a letter. That decision rests on two fields filled by Remember:
 * the letter objects met so far, and a flag that an inbox was recorded at all. In MockDataMode the
 * header is hidden at the start and nothing is remembered or announced. The tutorial's end shows
 * it again once that mode is off.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view;

/// <summary>Keeps the header's count of unread letters, and announces a letter that arrives unread.</summary>
public sealed class InboxHeaderMediator : Mediator<InboxHeaderView>
{
    // Letters that were there at the start, or that were already announced, make no sound.
    private readonly HashSet<LetterVO> _known = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Remember sets this even for an empty list, which tells an inbox known to be empty from one
    /// not recorded yet.
    /// </summary>
    private bool _hasSeenInbox;

    [Inject] public InboxUpdatedSignal InboxUpdatedSignal { get; set; } = null!;
    [Inject] public InboxUnreadCountChangedSignal InboxUnreadCountChangedSignal { get; set; } = null!;
    [Inject] public ILetterModel LetterModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(InboxUpdatedSignal, OnInboxUpdated);
        Listen(CleanupTutorialSignal, OnTutorialEnded);
        Listen(InboxUnreadCountChangedSignal, _ => SetUnreadCount());
    }

    protected override void OnStart()
    {
        SetUnreadCount();
        if (TutorialModel.MockDataMode)
        {
            View.SceneObject.SetActive(false);
        }
        else
        {
            Remember(LetterModel.GetAll());
        }
    }

    private void SetUnreadCount() => View.SetUnreadCount(LetterUtil.GetUnreadCount(LetterModel.GetAll()));

    private void OnInboxUpdated(List<LetterVO> list)
    {
        SetUnreadCount();
        OnLetterReceived(LetterUtil.LastUnread(LetterModel.GetAll()));
    }

    private void OnLetterReceived(LetterVO? letter)
    {
        if (letter is null || TutorialModel.MockDataMode)
        {
            return;
        }

        // Must be worked out before Remember adds the letter and makes it known. After a tutorial
        // the flag is still false, so the first unread letter is recorded silently and only a
        // later one is announced. Letters are compared by reference, not by id.
        var isNew = _hasSeenInbox && !_known.Contains(letter);
        // Records the whole inbox, so that another unread letter, found by LastUnread once this
        // one is read, is not announced as new.
        Remember(LetterModel.GetAll());
        if (isNew)
        {
            View.NotifyNewLetterReceived(letter);
        }
    }

    private void Remember(IEnumerable<LetterVO> letters)
    {
        _known.UnionWith(letters);
        _hasSeenInbox = true;
    }

    private void OnTutorialEnded()
    {
        if (!TutorialModel.MockDataMode)
        {
            View.SceneObject.SetActive(true);
        }
    }
}
