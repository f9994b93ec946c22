namespace Pitchdesk.Widgets;

/// <summary>Where things go on an axis that has room to spare. Start is left or top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a line: fills it, unless the size is fixed. Along a line: spreads the children from end to end.</summary>
    Stretch,
}
