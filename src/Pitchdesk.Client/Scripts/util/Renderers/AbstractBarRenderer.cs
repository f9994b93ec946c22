/*
 * Turns an item into a bar when Data is assigned: the subclass calculates a value, which is
 * rounded down and then sets both length and colour. Sorting uses a separate value from the
 * subclass, so the order need not follow what the bar shows. Thresholds, colours and the full
 * value are read only during that assignment, so set them before Data.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A bar whose length and colour show a value of the item. It also sorts its column.</summary>
public abstract class AbstractBarRenderer<T> : Component, IRenderer<T>, IComparer<T>
{
    public ProgressBar progressBar { get => field ??= GetComponentInChildren<ProgressBar>(includeInactive: true)!; init; }

    public int midValueThreshold { get; set; } = 4;

    public int maxValueThreshold { get; set; } = 10;

    public Color minValueColor { get; set; } = Color.FromRgb(0xD30045);

    public Color midValueColor { get; set; } = Color.FromRgb(0xB8B8B8);

    public Color maxValueColor { get; set; } = Color.FromRgb(0x00FF00);

    /// <summary>The value of a full bar.</summary>
    public float maxValue { get; set; } = 9;

    public virtual T? Data
    {
        get;
        set
        {
            field = value;
            // Rounding down comes before the colour choice, so 3.9 counts as 3 and stays below a
            // threshold of 4.
            Show(value is null ? 0 : MathF.Floor(CalculateValue(value)));
        }
    }

    public virtual int Compare(T? x, T? y) => GetCompareValue(x!).CompareTo(GetCompareValue(y!));

    protected abstract float CalculateValue(T item);

    protected abstract float GetCompareValue(T item);

    private void Show(float value)
    {
        if (progressBar.GetComponent<UIAnimatedProgressBar>() is { } animated)
        {
            animated.SetProgressValue(value / maxValue, animate: true);
        }
        else
        {
            progressBar.Value = value / maxValue;
        }

        // Thresholds are compared with the value itself, not with the filled fraction. By default
        // 3 gets the lowest colour, 4 to 9 the middle one and 10 the highest.
        progressBar.Foreground.Color =
            value < midValueThreshold ? minValueColor : value < maxValueThreshold ? midValueColor : maxValueColor;
    }
}
