namespace Pitchdesk.Widgets;

/// <summary>How a layout decides one side of a widget: it leaves it, fits it to the content, or gives it what is left.</summary>
public readonly record struct SizeRule
{
    private readonly bool _isComputed;

    private SizeRule(float weight) => (_isComputed, Weight) = (true, weight);

    public static SizeRule Fixed => default;

    public static SizeRule Content => new(0);

    /// <summary>This widget's share of the spare room, against its flexible siblings.</summary>
    public float Weight { get; }

    public bool IsFixed => !_isComputed;

    public bool IsFlexible => Weight > 0;

    public static SizeRule Flexible(float weight = 1) => new(weight);
}
