using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Shows the newspaper page that opens a chapter of the story, over a darkened screen.</summary>
public sealed class TutorialNewspaperView : View, IHoldsOverlays
{
    private const float ShowDelaySeconds = 1;

    private Routine? _delayedShow;

    public required Template page { get; init; }

    public required SceneObject newsContainer { get; init; }

    public required SceneObject cover { get; init; }

    public SceneObject? interactionBlocker { get; init; }

    /// <summary>The pop-ups, of which one that opened before the page was known is closed before the page shows.</summary>
    public IOverlayQueueState? overlays { get; set; }

    public UINewNewspaper? newsRenderer { get; private set; }

    public string ManagerName { get; set; } = "";

    public string ClubName { get; set; } = "";

    public Signal<NewsContentVO> newsClosedSignal { get; } = new();

    /// <summary>A chapter that opens on this page has been reached, and the page is to show as soon as a screen is up.</summary>
    public bool IsDue { get; set; }

    /// <summary>From the moment the page is known to come until it closes, it is read in peace.</summary>
    public bool HoldsOverlays => IsDue || _delayedShow is not null || newsRenderer is not null;

    public void ShowNews(NewsContentVO news, RewardVO? reward, bool showInput, float progress, float previousStepProgress)
    {
        StopRoutine(_delayedShow);
        _delayedShow = StartRoutine(ShowLater(news, progress, previousStepProgress));
    }

    public void Hide(bool enableInteraction)
    {
        StopRoutine(_delayedShow);
        _delayedShow = null;
        cover.SetActive(false);
        interactionBlocker?.SetActive(!enableInteraction);
        if (newsRenderer is not null)
        {
            newsRenderer.closeSignal.RemoveListener(OnPageClosed);
            newsRenderer.SceneObject.Destroy();
            newsRenderer = null;
        }
    }

    /// <summary>Lets touches through again, once what follows the page blocks them itself.</summary>
    public void ReleaseBlocker() => interactionBlocker?.SetActive(false);

    protected override void OnCreate()
    {
        cover.SetActive(false);
        interactionBlocker?.SetActive(false);
    }

    private IEnumerator ShowLater(NewsContentVO news, float progress, float previousStepProgress)
    {
        yield return Wait.Seconds(ShowDelaySeconds);

        // The page does not open under a pop-up that came first, nor take it away: it follows that one, and the pop-ups
        // that came after wait for the page.
        while (overlays is { IsBusy: true })
        {
            yield return null;
        }

        if (newsRenderer is null)
        {
            newsRenderer = page.Instantiate(newsContainer).GetComponent<UINewNewspaper>()!;
            newsRenderer.closeSignal.AddListener(OnPageClosed);
        }

        (newsRenderer.ManagerName, newsRenderer.ClubName) = (ManagerName, ClubName);
        newsRenderer.Data = news;
        newsRenderer.SetProgress(progress, previousStepProgress);
        cover.SetActive(true);
        interactionBlocker?.SetActive(true);
        _delayedShow = null;
    }

    private void OnPageClosed(NewsContentVO news, bool _) => newsClosedSignal.Dispatch(news);
}
