using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A grid for lists that do not recycle: it hides the last cell's separators and can follow the window's size.</summary>
public class ListGrid : Grid
{
    /// <summary>Marks the direct children of a cell, or of a header column, that part it from the next one.</summary>
    public const string SeparatorTag = "listSeparator";

    private Panel? _panel;

    /// <summary>Makes the cells as large as the clipping window across the grid's direction.</summary>
    public bool FitsWindow { get; set; }

    public static void ShowSeparators(SceneObject cell, bool shown) =>
        cell.Children.Where(child => child.Tag == SeparatorTag).ToList().ForEach(separator => separator.SetActive(shown));

    protected override void Arrange(List<SceneObject> children)
    {
        if (FitsWindow && _panel is not null)
        {
            (CellWidth, CellHeight) = Direction == Axis.Horizontal ? (CellWidth, (float)_panel.Height) : (_panel.Width, CellHeight);
        }

        base.Arrange(children);
        for (var i = 0; i < children.Count; i++)
        {
            ShowSeparators(children[i], i + 1 < children.Count);
        }
    }

    protected override void OnCreate()
    {
        _panel = GetComponentInParent<Panel>();
        _panel?.SizeChanged += Reposition;
    }

    protected override void OnStart()
    {
        base.OnStart();
        RequestReposition();
    }

    protected override void OnDestroy() => _panel?.SizeChanged -= Reposition;
}
