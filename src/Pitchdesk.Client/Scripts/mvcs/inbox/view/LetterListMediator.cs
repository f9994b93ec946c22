/*
 * Keeps the list view in step with the letter model. The first fill, an inbox update and a change
 * to a letter go through OnInboxUpdated, which sorts the letters and hands them to the view. In
 * the other direction, a pick in the view becomes a select signal, or a deselect signal when it is
 * null.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view;

/// <summary>Feeds the list with the current inbox and turns a pick into a selection.</summary>
public sealed class LetterListMediator : Mediator<LetterListView>
{
    [Inject] public SelectLetterSignal selectLetterSignal { get; set; } = null!;
    [Inject] public DeselectLetterSignal deselectLetterSignal { get; set; } = null!;
    [Inject] public ILetterModel letterModel { get; set; } = null!;
    [Inject] public InboxUpdatedSignal inboxUpdatedSignal { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Fills the view without waiting for a signal, since the letters may have been loaded
        // before this mediator registered.
        OnInboxUpdated(letterModel.GetAll());
        Listen(inboxUpdatedSignal, OnInboxUpdated);
        Listen(View.letterSelectedSignal, OnSelectLetter);
        Listen(letterUpdatedSignal, _ => OnInboxUpdated(letterModel.GetAll()));
    }

    private void OnInboxUpdated(List<LetterVO> list)
    {
        // Puts the newest first: a sendDate of 200 comes before 100. Sorts the given list in
        // place, and letters with equal dates have no fixed order, because List.Sort is not
        // stable.
        list.Sort((x, y) => y.sendDate.CompareTo(x.sendDate));
        View.Data = list;
    }

    private void OnSelectLetter(LetterVO? letter)
    {
        if (letter is null)
        {
            deselectLetterSignal.Dispatch();
        }
        else
        {
            selectLetterSignal.Dispatch(letter);
        }
    }
}
