/*
 * Keeps the container inactive from its creation until the first Toggle, which plays the tween
 * forward; isHidden flips with each call, so the next one plays it backward.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Slides a container of buttons in and out in turn.</summary>
public sealed class SlideInButtonContainer : Component
{
    public required Tween tweenTransform { get; init; }

    public bool isHidden { get; private set; } = true;

    public void Toggle()
    {
        tweenTransform.SceneObject.SetActive(true);
        tweenTransform.Play(forward: isHidden);
        isHidden = !isHidden;
    }

    protected override void OnCreate() => tweenTransform.SceneObject.SetActive(false);
}
