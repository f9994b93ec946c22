/*
 * Moves to the pointer whenever it gets a text, and opens the bubble on the opposite side: at x =
 * -1 the right one, at 0 or more the left one. An empty text only sets the target alpha to 0 and
 * leaves position and bubbles alone.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A tooltip with two bubbles, which opens the one that points into the roomier half of the window.</summary>
public sealed class UITooltipExtented : Tooltip
{
    public enum TouchLocationArea
    {
        Left,
        Right,
    }

    public required SceneObject tooltipLeft { get; init; }

    public required SceneObject tooltipRight { get; init; }

    public SceneObject? activeTooltip { get; private set; }

    public TouchLocationArea GetTouchLocationArea => SceneObject.Position.X < 0 ? TouchLocationArea.Left : TouchLocationArea.Right;

    protected override void SetText(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            TargetAlpha = 0;
            return;
        }

        TargetAlpha = 1;
        // Must come before the bubble is chosen, because GetTouchLocationArea reads this position.
        SceneObject.Position = new Vector3(WidgetInput.WorldPosition, 0);
        activeTooltip = GetTouchLocationArea == TouchLocationArea.Left ? tooltipRight : tooltipLeft;
        tooltipRight.SetActive(activeTooltip == tooltipRight);
        tooltipLeft.SetActive(activeTooltip == tooltipLeft);
        // Keeps the previous label if the opened bubble has none.
        Label = activeTooltip.GetComponentInChildren<Label>() ?? Label;
        Label.Text = text;
    }
}
