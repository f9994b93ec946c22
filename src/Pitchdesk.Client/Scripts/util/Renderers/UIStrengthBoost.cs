using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A strength bonus with its sign, in the colour of good or bad news.</summary>
public class UIStrengthBoost : Component
{
    public required Label label { get; init; }

    public Color positiveColor { get; init; } = Palette.Good;

    public Color negativeColor { get; init; } = Palette.DangerText;

    public void SetValue(int strengthBoost)
    {
        label.Text = strengthBoost > 0 ? $"+{strengthBoost}" : strengthBoost < 0 ? $"{strengthBoost}" : "";
        label.Color = strengthBoost > 0 ? positiveColor : strengthBoost < 0 ? negativeColor : label.Color;
    }
}
