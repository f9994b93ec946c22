using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// A value from 0 to 1. A sprite or picture as foreground shows it by its fill; any other widget by how much of its
/// parent it covers.
/// </summary>
public class ProgressBar : Component
{
    private float _value;

    public required Widget Foreground { get; init; }

    /// <summary>Rides on the end of the fill, relative to its own parent.</summary>
    public Widget? Thumb { get; init; }

    public FillDirection Direction { get; init; }

    /// <summary>How many values there are from 0 to 1, both included; fewer than 2 means any.</summary>
    public int Steps { get; set; }

    public HandlerList OnChange { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    internal bool IsVertical => Direction is FillDirection.BottomToTop or FillDirection.TopToBottom;

    internal bool IsReversed => Direction is FillDirection.RightToLeft or FillDirection.TopToBottom;

    public void Set(float value, bool notify)
    {
        value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        value = Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value;
        if (value == _value)
        {
            return;
        }

        _value = value;
        Show();
        if (notify)
        {
            OnChange.Invoke();
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        var end = IsReversed ? 1 - _value : _value;
        if (Foreground is ImageWidget image)
        {
            (image.FillDirection, image.FillAmount) = (Direction, _value);
        }
        else if (Foreground is not null)
        {
            var (low, high) =
                IsVertical ? (Foreground.BottomAnchor, Foreground.TopAnchor) : (Foreground.LeftAnchor, Foreground.RightAnchor);
            (IsReversed ? low : high).SetToParent(end);
        }

        (IsVertical ? Thumb?.CenterYAnchor : Thumb?.CenterXAnchor)?.SetToParent(end);
    }
}
