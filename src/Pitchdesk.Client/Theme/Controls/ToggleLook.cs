using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>Follows the toggle on its object, silent changes too, and hands a function how far on it looks, from 0 to 1.</summary>
public sealed class ToggleLook(Action<float> show) : Component
{
    private float? _shown;

    protected override void OnEnable() => _shown = null;

    protected override void OnLateUpdate()
    {
        var target = GetComponent<Toggle>() is { Value: true } ? 1 : 0;
        if (_shown != target)
        {
            _shown = Maths.MoveTowards(_shown ?? target, target, Time.UnscaledDeltaTime / Metrics.QuickMotion);
            show(Maths.SmoothStep(0, 1, _shown.Value));
        }
    }
}
