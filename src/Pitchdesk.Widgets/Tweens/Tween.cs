using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Runs a factor from 0 to 1 and applies it. A tween plays while it is enabled and disables itself at the end, so one
/// that is to wait for its cue starts out disabled.
/// </summary>
public abstract class Tween : Component
{
    private float _waited;

    public float Duration { get; set; } = 0.25f;

    /// <summary>Passes before each play, in either direction.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; set; }

    /// <summary>Eases the factor; none is linear.</summary>
    public Curve? Curve { get; set; }

    public bool IgnoresTimeScale { get; set; } = true;

    /// <summary>Runs at the end of a play in the style <see cref="TweenStyle.Once"/>, when the tween is disabled already.</summary>
    public HandlerList OnFinished { get; } = new();

    /// <summary>The progress before easing.</summary>
    public float Factor { get; set => field = Maths.Clamp01(value); }

    public bool IsForward { get; private set; } = true;

    /// <summary>Plays on from the present factor.</summary>
    public virtual void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Plays the whole way, from the beginning of the direction.</summary>
    public void Restart(bool forward = true)
    {
        Play(forward);
        ResetToBeginning();
    }

    /// <summary>Goes to where the present direction starts, without starting or stopping.</summary>
    public void ResetToBeginning()
    {
        _waited = 0;
        Factor = IsForward ? 0 : 1;
        Sample(Factor, isFinished: false);
    }

    /// <summary>Jumps to the end of the present direction; the handlers run if the tween was playing.</summary>
    public void Finish()
    {
        var wasPlaying = Enabled;
        Enabled = false;
        Factor = IsForward ? 1 : 0;
        Sample(Factor, isFinished: true);
        if (wasPlaying)
        {
            OnFinished.Invoke();
        }
    }

    /// <summary>Shows the state at a factor without moving the tween there.</summary>
    public void Sample(float factor, bool isFinished)
    {
        factor = Maths.Clamp01(factor);
        Apply(Curve?.Evaluate(factor) ?? factor, isFinished);
    }

    /// <summary>Gets the eased factor, which an overshooting curve takes beyond 0 and 1.</summary>
    protected abstract void Apply(float factor, bool isFinished);

    protected override void OnStart() => Sample(Factor, isFinished: false);

    protected override void OnDisable() => _waited = 0;

    protected override void OnUpdate()
    {
        var seconds = IgnoresTimeScale ? Math.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime) : Time.DeltaTime;
        _waited += seconds;
        if (_waited < Delay)
        {
            return;
        }

        var step = Duration > 0 ? Math.Min(seconds, _waited - Delay) / Duration : 1;
        var factor = Factor + (IsForward ? step : -step);
        var isAtEnd = IsForward ? factor >= 1 - 1e-5f : factor <= 1e-5f;
        if (isAtEnd && (Style == TweenStyle.Once || Duration <= 0))
        {
            Finish();
            return;
        }

        IsForward ^= Style == TweenStyle.PingPong && factor is < 0 or > 1;
        Factor = Style == TweenStyle.Loop ? Maths.Repeat(factor, 1) : Maths.PingPong(factor, 1);
        Sample(Factor, isFinished: false);
    }
}

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
