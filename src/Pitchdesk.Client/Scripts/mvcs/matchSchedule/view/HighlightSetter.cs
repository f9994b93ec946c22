/*
 * Paints each listed widget in one of two colours by a flag; BracketListElementRenderer passes the
 * flag on each render, so a row given another bracket drops its old highlight.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Switches some widgets between their regular colour and a highlight.</summary>
public sealed class HighlightSetter : Component
{
    public required Widget[] widgets { get; init; }
    public Color highlight { get; init; } = Color.Black;
    public Color regular { get; init; } = Color.White;

    public void SetHighlight(bool active)
    {
        foreach (var widget in widgets)
        {
            widget.Color = active ? highlight : regular;
        }
    }
}
