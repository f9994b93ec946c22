using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The room that a table leaves at its two sides and between its columns.</summary>
public readonly record struct ColumnSpacing(int Edge, int Gap)
{
    /// <summary>Anchors cells side by side across their parent, by relative sizes. A missing cell keeps its room.</summary>
    public void Spread(IReadOnlyList<SceneObject?> cells, IReadOnlyList<float> sizes)
    {
        var (total, from) = (sizes.Sum(), 0f);
        for (var i = 0; i < Math.Min(cells.Count, sizes.Count) && total > 0; i++)
        {
            var isLast = i == cells.Count - 1;
            var to = isLast ? 1 : from + (sizes[i] / total);
            if (cells[i]?.GetComponent<Widget>() is { } widget)
            {
                widget.AnchorToFill();
                widget.LeftAnchor.Set(from, Inset(from));
                widget.RightAnchor.Set(to, Inset(to) - (isLast ? 0 : Gap));
                widget.UpdateAnchors();
            }

            from = to;
        }
    }

    private int Inset(float fraction) => (int)(Edge * (1 - (2 * fraction)));
}
