using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps the columns of the grid on its object at a whole fraction of a panel's width.</summary>
public class GridResize : Component
{
    /// <summary>How many columns the panel holds.</summary>
    public int scale { get; set; } = 1;

    public Panel? parentPanel { get; set; }

    protected override void OnUpdate()
    {
        parentPanel ??= GetComponentInParent<Panel>();
        if (GetComponent<Grid>() is { } grid
            && (float?)parentPanel?.Width / Math.Max(1, scale) is { } width && width != grid.CellWidth)
        {
            grid.CellWidth = width;
            grid.Reposition();
        }
    }
}
