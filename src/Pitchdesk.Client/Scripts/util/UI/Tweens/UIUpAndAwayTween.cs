/*
 * Moves a widget from the state it had at the first Apply towards a target offset, scale, rotation
 * and alpha, each along its own curve. The longer Begin stores the targets and hands over to the
 * shorter one, which sets the timing and starts the tween through PlayIn. PlayIn drops the
 * handlers of earlier plays, so a handler must be added to the tween that Begin returns.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Throws its widget off the screen, growing, tumbling and fading.</summary>
public sealed class UIUpAndAwayTween : Tween
{
    /// <summary>
    /// Captured once and kept, so a replay starts from the same state and not from where the last
    /// throw ended.
    /// </summary>
    private (float Alpha, Vector2 Offset, Vector3 Scale)? _initial;

    public Vector2 targetOffset { get; set; } = new(-400, 800);

    public float targetScale { get; set; } = 1.5f;

    public float targetRotation { get; set; } = 70;

    public float targetAlpha { get; set; }

    public Curve alphaCurve { get; init; } = Curve.EaseInOut;

    public Curve translationCurve { get; init; } = Curve.EaseInOut;

    public Curve scaleCurve { get; init; } = Curve.EaseInOut;

    public Curve rotationCurve { get; init; } = Curve.EaseInOut;

    public static UIUpAndAwayTween Begin(
        SceneObject go, float duration, Vector2 offset, float scale, float targetRotation, float delay, float targetAlpha)
    {
        var tween = go.GetOrAddComponent<UIUpAndAwayTween>();
        (tween.targetOffset, tween.targetScale, tween.targetRotation, tween.targetAlpha) = (offset, scale, targetRotation, targetAlpha);
        return Begin(go, duration, delay);
    }

    public static UIUpAndAwayTween Begin(SceneObject go, float duration, float delay = 0)
    {
        var tween = go.GetOrAddComponent<UIUpAndAwayTween>();
        (tween.Duration, tween.Delay) = (duration, delay);
        tween.PlayIn();
        // Without a duration there is nothing to play, so the tween goes straight to its end.
        if (duration <= 0)
        {
            tween.Finish();
        }

        return tween;
    }

    protected override void Apply(float factor, bool isFinished)
    {
        var widget = this.OwnWidget();
        var (alpha, offset, scale) = _initial ??= (widget.Alpha, widget.Offset, SceneObject.LocalScale);
        widget.Alpha = Maths.Lerp(alpha, targetAlpha, alphaCurve.Evaluate(factor));
        // The clamp keeps the offset between its start and the full targetOffset even when the
        // curve overshoots.
        widget.Offset = offset + (targetOffset * Maths.Clamp01(translationCurve.Evaluate(factor)));
        // Relative to the first scale: a targetScale of 1.5 at a curve value of 0.5 gives 1.25
        // times that scale.
        SceneObject.LocalScale = scale * Maths.Lerp(1, targetScale, scaleCurve.Evaluate(factor));
        // Set outright around the diagonal axis; unlike the other three values, it does not build
        // on what the widget had before.
        SceneObject.Rotation = Rotations.AngleAxis(Maths.Lerp(0, targetRotation, rotationCurve.Evaluate(factor)), Vector3.One);
    }
}
