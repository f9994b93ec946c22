using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Puts the origins of its children on the points of a grid of equal cells.</summary>
public class Grid : Arranger
{
    /// <summary>The direction in which a line is filled.</summary>
    public Axis Direction { get; set; }

    /// <summary>0 means one endless line.</summary>
    public int MaxPerLine { get; set; }

    public float CellWidth { get; set; } = 200;

    public float CellHeight { get; set; } = 200;

    protected override void Arrange(List<SceneObject> children)
    {
        var perLine = Math.Max(1, MaxPerLine > 0 ? Math.Min(MaxPerLine, children.Count) : children.Count);
        var size = Point(perLine - 1, (children.Count - 1) / perLine);
        for (var i = 0; i < children.Count; i++)
        {
            Put(children[i], Point(i % perLine, i / perLine) * new Vector2(1, -1), size);
        }
    }

    private Vector2 Point(int place, int line) =>
        (Direction == Axis.Horizontal ? new Vector2(place, line) : new Vector2(line, place)) * new Vector2(CellWidth, CellHeight);
}
