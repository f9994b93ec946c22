using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A count that hides itself while it is too small to be worth showing.</summary>
public sealed class AmountRenderer : Component
{
    public required Label amountLabel { get; init; }

    public int minAmountToShowLabel { get; init; } = 2;

    public void RenderAmount(int x)
    {
        SceneObject.SetActive(x >= minAmountToShowLabel);
        amountLabel.Text = $"{x}";
    }
}
