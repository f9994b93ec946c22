using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Places its children in rows and columns that are each as large as their largest cell.</summary>
public class Table : Arranger
{
    /// <summary>0 means one endless row.</summary>
    public int Columns { get; set; }

    /// <summary>Room on each side of every cell.</summary>
    public Vector2 Padding { get; set; }

    protected override void Arrange(List<SceneObject> children)
    {
        var columns = Math.Max(1, Columns > 0 ? Columns : children.Count);
        var widths = new float[columns];
        var heights = new float[(children.Count + columns - 1) / columns];
        var cells = children.ConvertAll(child => WidgetBounds.Of(child, SceneObject) ?? default);
        for (var i = 0; i < cells.Count; i++)
        {
            widths[i % columns] = Math.Max(widths[i % columns], cells[i].Width + (Padding.X * 2));
            heights[i / columns] = Math.Max(heights[i / columns], cells[i].Height + (Padding.Y * 2));
        }

        var size = new Vector2(widths.Sum(), heights.Sum());
        for (var i = 0; i < cells.Count; i++)
        {
            var corner = new Vector2(widths.Take(i % columns).Sum() + Padding.X, -heights.Take(i / columns).Sum() - Padding.Y);
            Put(children[i], corner + children[i].LocalPosition.AsVector2() - new Vector2(cells[i].X, cells[i].YMax), size);
        }
    }
}
