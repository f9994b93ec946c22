/*
 * Turns the weights into running fractions of the width, so that one column's right edge is the
 * next one's left: weights 1 and 3 give 0 to 0.25 and 0.25 to 1. AdjustLabels runs at the start
 * and can be called again.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shares the width among anchored widgets by weight.</summary>
public sealed class DynamicColumns : Component
{
    public required IReadOnlyList<Columns> columns { get; init; }

    public void AdjustLabels()
    {
        var (total, left) = (columns.Sum(column => column.size), 0f);
        foreach (var (size, rect) in columns)
        {
            if (total > 0 && rect is not null)
            {
                rect.LeftAnchor.Set(left, 0);
                left += size / total;
                rect.RightAnchor.Set(left, 0);
                rect.UpdateAnchors();
            }
        }
    }

    protected override void OnStart() => AdjustLabels();

    public readonly record struct Columns(float size, Widget? rect);
}
