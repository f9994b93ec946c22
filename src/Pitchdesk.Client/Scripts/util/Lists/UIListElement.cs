using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fits a row to the widget that holds its list, and to the cells of the grid that it sits in.</summary>
public class UIListElement : Component
{
    public bool stretchWidth { get; set; } = true;

    public bool stretchHeight { get; set; }

    /// <summary>The share of the parent's width to take.</summary>
    public float width { get; set; } = 1;

    /// <summary>The share of the parent's height to take.</summary>
    public float height { get; set; } = 1;

    public Widget? parentPanel { get; private set; }

    public Widget widget => field ??= GetComponent<Widget>()!;

    public Vector2 GetParentSize() => parentPanel?.Size ?? Vector2.Zero;

    protected override void OnCreate()
    {
        // A grid on a bare area has no height of its own, so an upright row measures the window.
        parentPanel = stretchHeight && widget.Parent is { Height: 0 } area ? area.Parent : widget.Parent;
        parentPanel?.SizeChanged += Layout;
        Layout();
    }

    protected override void OnDestroy() => parentPanel?.SizeChanged -= Layout;

    private void Layout()
    {
        var (grid, listGrid) = (GetComponentInParent<Grid>(), GetComponentInParent<UIListGrid>());
        if (stretchWidth)
        {
            widget.Width = (int)(GetParentSize().X * width);
        }
        else if (stretchHeight && (listGrid?.cellWidth ?? grid?.CellWidth) is { } cellWidth)
        {
            widget.Width = (int)cellWidth;
        }

        if (stretchHeight)
        {
            widget.Height = (int)(GetParentSize().Y * height);
        }
        else if (stretchWidth && (listGrid?.cellHeight ?? grid?.CellHeight) is { } cellHeight)
        {
            widget.Height = (int)cellHeight - (GetComponentInParent<ListView>()?.verticalSpacing ?? 0);
        }

        GetComponent<DynamicColumRenderer>()?.Adjust();
    }
}
