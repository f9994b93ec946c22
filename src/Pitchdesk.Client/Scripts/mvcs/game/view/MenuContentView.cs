using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The area in which screens appear. It carries out the changes that its mediator decides on.</summary>
public sealed class MenuContentView : View
{
    private const float CleanUpSeconds = 5;

    public delegate void ChangeCallback(ContentChangeData? request, SceneObject? screen);

    public Template? startMenu { get; init; }

    /// <summary>Shown when going back empties the stack.</summary>
    public ContentChangeData? baseMenu { get; init; }

    /// <summary>Covers everything while a change runs.</summary>
    public required SceneObject blocker { get; init; }

    public SoundConfig fadeInSound { get; init; } = new(Sounds.SlideIn);

    public SoundConfig fadeOutSound { get; init; } = new(Sounds.SlideOut);

    public SceneObject? currentView { get; private set; }

    /// <summary>The screen on show, for code that has no view to ask.</summary>
    public static SceneObject? CurrentScreen => Scenes.FindComponents<MenuContentView>().FirstOrDefault()?.currentView;

    /// <summary>The pager of the current screen, if the screen is one.</summary>
    public CenterOnChild? CurrentPager => currentView?.GetComponent<CenterOnChild>();

    public string? CurrentPage => CurrentPager?.CenteredObject?.Name;

    /// <summary>Shows a screen, or empties the area. The direction is 1 forward, -1 back and 0 for no transition.</summary>
    public void ShowContent(ContentChangeData? request, int direction, ChangeCallback? started, ChangeCallback finished)
    {
        if (!Enabled)
        {
            started?.Invoke(request, currentView);
            finished(request, currentView);
            return;
        }

        blocker.SetActive(true);
        var change = new ContentChange(() => Complete(request, finished));
        if (currentView is not null && currentView.Name == request?.screenTemplate?.Name)
        {
            started?.Invoke(request, currentView);
            change.FinishInTransition();
            change.FinishOutTransition();
            StartRoutine(CenterPage(request.subScreen, change, animated: true));
            return;
        }

        var leaving = currentView;
        var arriving = currentView = request?.screenTemplate is { } template ? Spawn(template, request, direction) : null;
        Transition(arriving, leaving, request, direction, change);
        StartRoutine(Announce(() => started?.Invoke(request, arriving)));
        StartRoutine(CenterPage(request?.subScreen, change, animated: false));
    }

    private SceneObject Spawn(Template template, ContentChangeData request, int direction)
    {
        ResourceCleaner.Instance.CleanInSeconds(CleanUpSeconds);
        var sound = direction > 0 ? fadeInSound : fadeOutSound;
        SoundManager.Instance?.PlaySoundClip(sound.clip, sound.volume, sound.delay);

        var screen = MenuCache.Spawn(template, SceneObject);
        Place(screen, request);
        screen.GetComponent<ContextDataReciever>()?.SetContextData(request.contextData);
        return screen;
    }

    private void Place(SceneObject screen, ContentChangeData request)
    {
        var root = GetComponentInParent<WidgetRoot>()!.SceneObject;
        var (width, height) = request.targetSize;
        var hasOwnSize = !request.fullScreen && width > 0 && height > 0;
        WidgetUtils.SetFullAnchors(screen, request.fullScreen || hasOwnSize ? root : SceneObject, AnchorUpdate.EveryFrame, 0, 0, 0, 0);
        if (hasOwnSize && screen.GetComponent<Widget>() is { } rect)
        {
            new AnchorTweenTarget(new(0.5f, height / 2), new(0.5f, -height / 2), new(0.5f, -width / 2), new(0.5f, width / 2)).ApplyTo(rect);
        }
    }

    private void Transition(SceneObject? arriving, SceneObject? leaving, ContentChangeData? request, int direction, ContentChange change)
    {
        if (direction != 0 && GetComponent<ContentTweener>() is { } tweener)
        {
            Application.TargetFrameRate = Constants.RESPONSIVE_FPS;
            tweener.Tween(arriving, leaving, direction, change, direction > 0 ? request?.delay ?? 0 : 0, request?.instant ?? false);
            return;
        }

        MenuCache.Despawn(leaving);
        change.FinishInTransition();
        change.FinishOutTransition();
    }

    private static IEnumerator Announce(Action started)
    {
        yield return Wait.EndOfFrame;
        started();
    }

    private IEnumerator CenterPage(string? name, ContentChange change, bool animated)
    {
        if (!animated)
        {
            // A new screen's pages have their places only after the frame's layout.
            yield return Wait.EndOfFrame;
        }

        if (!string.IsNullOrEmpty(name)
            && currentView?.FindDescendant(name, includeInactive: false) is { } page
            && page.Parent?.GetComponent<CenterOnChild>() is { } pager
            && pager.CenteredObject != page)
        {
            pager.CenterOn(page, instant: !animated);
            yield return Wait.While(() => pager.IsActiveAndEnabled && pager.ScrollView.IsMoving);
        }

        change.FinishSubScreenTransition();
    }

    private void Complete(ContentChangeData? request, ChangeCallback finished)
    {
        // Before the callback, which may start the next change and need the blocker again.
        blocker.SetActive(false);
        if (currentView is not null)
        {
            Application.TargetFrameRate = currentView.GetComponent<TargetFpsSetter>()?.TargetFps ?? Constants.TARGET_FPS;
        }

        // Building the screen, and what the last one held, leave garbage that has aged by the time the player reads.
        Compaction.Owe();
        finished(request, currentView);
    }
}
