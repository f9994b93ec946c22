/*
 * Keeps a page index in step with a centring scroll view. Buttons go through TurnTo, which centres
 * the page and records it, while a swipe arrives by the Centered event; both end in OnCenter,
 * which updates the index and the buttons.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui;

/// <summary>Steps through pages with buttons, and follows the page that the player swipes to.</summary>
public sealed class UiScrollViewControl : Component
{
    private int _index;

    public required SceneObject[] children { get; init; }
    public required CenterOnChild centerOnChild { get; init; }
    public SceneObject? nextButton { get; init; }
    public SceneObject? prefButton { get; init; }

    public void Next() => TurnTo(_index + 1);

    public void Prev() => TurnTo(_index - 1);

    public void OnCenter(SceneObject page)
    {
        // An object that isn't one of the pages leaves the index as it was.
        if (Array.IndexOf(children, page) is >= 0 and var index)
        {
            _index = index;
            OnIndexChange();
        }
    }

    public void OnIndexChange()
    {
        nextButton.TrySetActive(_index < children.Length - 1);
        prefButton.TrySetActive(_index > 1);
    }

    protected override void OnStart()
    {
        centerOnChild.Centered += OnCenter;
        nextButton?.GetComponent<Button>()?.OnClick.Add(Next);
        prefButton?.GetComponent<Button>()?.OnClick.Add(Prev);
    }

    protected override void OnDestroy() => centerOnChild.Centered -= OnCenter;

    private void TurnTo(int index)
    {
        // An index before the first page or past the last yields null, so turning beyond either
        // end does nothing.
        if (children.ElementAtOrDefault(index) is { } page)
        {
            centerOnChild.CenterOn(page);
            OnCenter(page);
        }
    }
}
