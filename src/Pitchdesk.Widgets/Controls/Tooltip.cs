using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>The bubble that explains what the pointer rests on. The newest enabled one serves the whole interface.</summary>
public class Tooltip : Component
{
    private const float RestSeconds = 0.5f;
    private const float FadeSeconds = 0.15f;
    private const int Distance = 48;

    private static Tooltip? _current;
    private static SceneObject? _restingOn;
    private static float _dueAt = float.MaxValue;
    private static Widget? _above;

    static Tooltip() => Statics.OnReset(() => (_restingOn, _dueAt, _above) = (null, float.MaxValue, null));

    /// <summary>Builds a bubble when one is needed and the scene has none; the theme installs it.</summary>
    public static Func<SceneObject>? Factory { get; set; }

    public required Label Label { get; set; }

    protected float TargetAlpha { get; set; }

    private Widget Bubble => field ??= GetComponent<Widget>()!;

    /// <summary>Shows a text at the pointer until the pointer moves on to another object.</summary>
    public static void Show(string? text)
    {
        if (_current is null && !string.IsNullOrEmpty(text) && WidgetScene.Roots.Count > 0)
        {
            Factory?.Invoke().AttachTo(WidgetScene.Roots[^1].SceneObject);
        }

        _current?.SetText(text);
    }

    public static void Hide() => Show(null);

    internal static void Follow(SceneObject? hovered)
    {
        if (hovered != _restingOn)
        {
            // Coming from a press there is nothing to hide but what the click itself has just shown.
            if (_restingOn is not null)
            {
                Hide();
            }

            (_restingOn, _dueAt, _above) = (hovered, Time.UnscaledElapsed + RestSeconds, null);
        }
        else if (Time.UnscaledElapsed >= _dueAt)
        {
            _dueAt = float.MaxValue;
            if (hovered?.GetComponent<TooltipSource>() is { Enabled: true } source)
            {
                _above = source.Above;
                Show(source.GetText());
            }
        }
    }

    /// <summary>Shows the text, or hides the bubble when there is none.</summary>
    protected virtual void SetText(string? text)
    {
        TargetAlpha = string.IsNullOrEmpty(text) ? 0 : 1;
        if (TargetAlpha == 0)
        {
            return;
        }

        Label.Text = text;
        Bubble.LayOutNow();
        var limit = (WidgetScene.WorldSize - Bubble.Size - new Vector2(Distance)) / 2;
        var below = new Vector2(0, -Distance - (Bubble.Height / 2f));
        var centre = _above is { } area
            ? new Vector2(WidgetInput.WorldPosition.X, area.WorldRect.YMax + (Distance / 2f) + (Bubble.Height / 2f))
            : WidgetInput.WorldPosition + ((WidgetInput.WorldPosition + below).Y < -limit.Y ? -below : below);
        SceneObject.Position = new Vector3(Vector2.Clamp(centre, -limit, limit) - Bubble.LocalRect.Center, 0);
    }

    protected override void OnEnable()
    {
        _current = this;
        Bubble.Alpha = TargetAlpha = 0;
    }

    protected override void OnDisable() => _current = _current == this ? null : _current;

    protected override void OnUpdate() =>
        Bubble.Alpha = Maths.MoveTowards(Bubble.Alpha, TargetAlpha, Time.UnscaledDeltaTime / FadeSeconds);
}
