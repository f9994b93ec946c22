/*
 * Plays one notification at a time as a routine: the badge fades in, widens by spanAmount, shows
 * the text, then does the same in reverse, raises OnFinished and hides. StartAnimation activates
 * the object and keeps the routine in _run, which also tells it whether an earlier one is still
 * going. With the default durations a run takes about 3 seconds.
 */
using System.Collections;
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A badge that widens into a banner, shows a short text and shrinks away again.</summary>
public sealed class ButtonNotification : Component
{
    private Vector2? _initialSize;
    private Routine? _run;

    public event Action? OnFinished;

    public float spanAnimationDuration { get; init; } = 0.25f;

    public float fadeInAnimationDuration { get; init; } = 0.25f;

    public float textSustainDuration { get; init; } = 1.5f;

    public float textRevealDuration { get; init; } = 0.25f;

    public Vector2 spanAmount { get; init; } = new(500, 0);

    public required Label label { get; init; }

    /// <summary>Does nothing while an earlier text is still showing, or while what the badge stands on is hidden.</summary>
    public void StartAnimation(string text)
    {
        if (_run is not { IsRunning: true } && SceneObject.Parent is not { ActiveInHierarchy: false })
        {
            SceneObject.SetActive(true);
            _run = StartRoutine(Run(text));
        }
    }

    public void PlayTestAnimation() => StartAnimation("New transfer offer");

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Hides the badge at first, but not if StartAnimation came earlier, since that would cut off
    /// the text it has begun to show.
    /// </summary>
    protected override void OnStart() => SceneObject.SetActive(_run is not null);

    private IEnumerator Run(string text)
    {
        var badge = this.OwnWidget();
        (label.Alpha, badge.Alpha) = (0, 0);
        if (_initialSize is null && badge.Size.Y <= 0)
        {
            // A badge that has never been shown has not been laid out yet: its size comes with the next frame.
            yield return Wait.NextFrame;
        }

        // Taken on the first run only, so that a badge left wide by an interrupted run does not
        // become the base size of later ones.
        var narrow = _initialSize ??= badge.Size;
        Resize(narrow);
        yield return Fade(badge, 1, fadeInAnimationDuration);
        yield return Span(narrow, narrow + spanAmount);
        label.Text = text;
        yield return Fade(label, 1, textRevealDuration);
        yield return Wait.Seconds(textSustainDuration);
        yield return Fade(label, 0, textRevealDuration);
        yield return Span(narrow + spanAmount, narrow);
        yield return Fade(badge, 0, fadeInAnimationDuration);
        OnFinished?.Invoke();
        Hide();
    }

    /// <summary>
    /// Starts the tween and returns at once; the caller has to yield the result to wait for its
    /// end.
    /// </summary>
    private static Wait Fade(Widget widget, float alpha, float seconds)
    {
        TweenAlpha.Begin(widget.SceneObject, seconds, alpha);
        return Wait.Seconds(seconds);
    }

    private IEnumerator Span(Vector2 from, Vector2 to)
    {
        // At 0.1 s a frame and a duration of 0.25 s this draws 0, 40 and 80 percent; the resize
        // after the loop supplies the exact end, and is the only step when the duration is 0.
        for (var elapsed = 0f; elapsed < spanAnimationDuration; elapsed += Time.DeltaTime)
        {
            Resize(Vector2.Lerp(from, to, elapsed / spanAnimationDuration));
            yield return Wait.NextFrame;
        }

        Resize(to);
    }

    private void Resize(Vector2 size)
    {
        this.OwnWidget().SetSize((int)size.X, (int)size.Y);
        WidgetUtils.UpdateAnchorRecursive(this.OwnWidget());
    }
}
