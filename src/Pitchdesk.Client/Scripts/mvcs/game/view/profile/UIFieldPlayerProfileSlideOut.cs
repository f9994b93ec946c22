/*
 * Plays a set of tweens forwards or backwards and switches objects on and off around them. FadeIn
 * raises the frame rate, and the owner must connect HideOnFadeFinish to the end of a tween to
 * bring it back.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Slides a profile in and out, at a higher frame rate while it is in.</summary>
public sealed class UIFieldPlayerProfileSlideOut : Component
{
    private int _framerate;

    public required IReadOnlyList<Tween> tweens { get; init; }
    public IReadOnlyList<SceneObject> enableOnFadeIn { get; init; } = [];
    public IReadOnlyList<SceneObject> disabledOnFadeIn { get; init; } = [];
    public IReadOnlyList<SceneObject> enableOnFadeOut { get; init; } = [];
    public IReadOnlyList<SceneObject> disabledOnFadeOut { get; init; } = [];
    public bool isFadingIn { get; private set; }

    public void FadeIn()
    {
        // A second FadeIn while the panel is in works as a toggle and slides it out.
        if (isFadingIn)
        {
            FadeOut();
            return;
        }

        Slide(true, enableOnFadeIn, disabledOnFadeIn);
        // Only the first usable rate is kept, so a FadeIn that starts before the rate is restored
        // does not save the raised one.
        _framerate = _framerate < 1 ? Application.TargetFrameRate : _framerate;
        Application.TargetFrameRate = Constants.RESPONSIVE_FPS;
    }

    public void FadeOut() => Slide(false, enableOnFadeOut, disabledOnFadeOut);

    public void HideOnFadeFinish(SceneObject go)
    {
        go.SetActive(!isFadingIn);
        // Runs after either direction, so the raised rate ends with the slide, not when the panel
        // closes.
        Application.TargetFrameRate = _framerate < 1 ? Application.TargetFrameRate : _framerate;
    }

    public void HideOnFadeOutFinish(SceneObject go) => go.SetActive(isFadingIn);

    private void Slide(bool forward, IEnumerable<SceneObject> shown, IEnumerable<SceneObject> hidden)
    {
        // Set before the tweens play, because the handlers for their end read it to decide what
        // stays visible.
        isFadingIn = forward;
        GameObjectUtil.SetActive(shown, true);
        foreach (var tween in tweens)
        {
            tween.Play(forward);
        }

        GameObjectUtil.SetActive(hidden, false);
    }
}
