using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Plays several tweens as one, which ends when the last of them does.</summary>
public sealed class TweenGroup : Component
{
    private float? _duration;

    public required Tween[] tweens { get; init; }

    public HandlerList onFinished { get; } = new();

    public float delay
    {
        set => Array.ForEach(tweens, tween => tween.Delay = value);
    }

    /// <summary>The member that ends last, as things stood when this was first asked.</summary>
    public Tween? Master => field ??= tweens.MaxBy(EndOf);

    /// <summary>The total time as it was when first asked; -1 without members.</summary>
    public float Duration => _duration ??= tweens.Select(EndOf).DefaultIfEmpty(-1).Max();

    public void Play(bool forward)
    {
        Enabled = true;
        Array.ForEach(tweens, tween => tween.Play(forward));
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Array.ForEach(tweens, tween => tween.PlayReverse());

    public void ResetToBeginning() => Array.ForEach(tweens, tween => tween.ResetToBeginning());

    /// <summary>Shows every member as it is at a fraction of the total time.</summary>
    public void Sample(float t, bool isFinished)
    {
        foreach (var tween in tweens)
        {
            var elapsed = (Duration * t) - tween.Delay;
            var factor = elapsed < 0 ? 0 : tween.Duration > 0 ? elapsed / tween.Duration : 1;
            tween.Sample(
                tween.Style switch
                {
                    TweenStyle.Loop => Maths.Repeat(factor, 1),
                    TweenStyle.PingPong => Maths.PingPong(factor, 1),
                    _ => factor,
                },
                isFinished);
        }
    }

    public void SetOnFinished(Action callback) => onFinished.Set(callback);

    public void AddOnFinished(Action callback) => onFinished.Add(callback);

    public void RemoveOnFinished(Action callback) => onFinished.Remove(callback);

    protected override void OnCreate() => Master?.OnFinished.Add(onFinished.Invoke);

    protected override void OnEnable() => Array.ForEach(tweens, tween => tween.Enabled = true);

    protected override void OnDisable() => Array.ForEach(tweens, tween => tween.Enabled = false);

    private static float EndOf(Tween tween) => tween.Delay + tween.Duration;
}
