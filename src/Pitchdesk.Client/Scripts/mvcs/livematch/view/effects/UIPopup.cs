/*
 * Computes the alpha from the elapsed time on each update, so no tween is involved. Show restarts
 * at zero, and _elapsed is null while nothing runs.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.effects;

/// <summary>Fades its widget in, holds it and fades it out again.</summary>
public sealed class UIPopup : Component
{
    private float? _elapsed;

    public float fadeDuration { get; set; } = 0.5f;
    public float sustainDuration { get; set; } = 1.5f;

    public static void Add(SceneObject? target, float fade, float sustain)
    {
        if (target?.GetOrAddComponent<UIPopup>() is { } popup)
        {
            (popup.fadeDuration, popup.sustainDuration) = (fade, sustain);
            popup.Show();
        }
    }

    public void Show() => Sample(0);

    protected override void OnUpdate()
    {
        if (_elapsed is { } elapsed)
        {
            Sample(elapsed + Time.DeltaTime);
        }
    }

    private void Sample(float elapsed)
    {
        var left = (2 * fadeDuration) + sustainDuration - elapsed;
        // With fades of 0.5 and a hold of 1.5, both 0.25 and 2.25 seconds give 0.5 before the
        // curve. Epsilon avoids dividing by zero when there is no fade.
        var shown = Math.Clamp(Math.Min(elapsed, left) / Math.Max(fadeDuration, float.Epsilon), 0, 1);
        GetComponent<Widget>()!.Alpha = Curve.EaseInOut.Evaluate(shown);
        _elapsed = left > 0 ? elapsed : null;
    }
}
