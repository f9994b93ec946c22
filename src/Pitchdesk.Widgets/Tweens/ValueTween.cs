using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>A tween of one value between two ends.</summary>
public abstract class ValueTween<T>(T rest) : Tween
{
    // One for all: views send tweens again whenever they refresh, as a match's hand does at every step, and a curve is
    // made of lists. Nothing changes the curve that a tween was sent with.
    private static readonly Curve EaseOut = Curve.EaseOut;

    public T From { get; set; } = rest;

    public T To { get; set; } = rest;

    /// <summary>The tweened property itself.</summary>
    public abstract T Value { get; set; }

    protected Widget Widget => field ??= GetComponentInChildren<Widget>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} needs a widget.");

    public void SetStartToCurrentValue() => From = Value;

    public void SetEndToCurrentValue() => To = Value;

    /// <summary>
    /// Sends an object's tween of this kind, added if need be, from the present value to another. It forgets its
    /// handlers, style and curve; without a duration it arrives at once.
    /// </summary>
    protected static TTween Begin<TTween>(SceneObject target, float duration, T to, float delay)
        where TTween : ValueTween<T>, new()
    {
        var tween = target.GetComponent<TTween>() ?? target.AddComponent(new TTween { Enabled = false });
        (tween.From, tween.To, tween.Duration, tween.Delay) = (tween.Value, to, duration, delay);
        (tween.Style, tween.Curve) = (TweenStyle.Once, EaseOut);
        tween.OnFinished.Clear();
        tween.Restart();
        if (duration <= 0 && delay <= 0)
        {
            tween.Finish();
        }

        return tween;
    }

    protected abstract T Blend(float factor);

    protected override void Apply(float factor, bool isFinished) => Value = Blend(factor);
}
