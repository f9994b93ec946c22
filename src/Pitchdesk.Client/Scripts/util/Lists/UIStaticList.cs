using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A few rows side by side, as equal columns of the list's widget.</summary>
public class UIStaticList<T> : UIBaseList<T>
{
    /// <summary>Insets each edge that faces a neighbour.</summary>
    public float margin { get; set; }

    public override void Relayout(bool scrollBack)
    {
        foreach (var (index, row) in Rows.Index())
        {
            if (row.GetComponent<Widget>() is { } widget)
            {
                widget.AnchorToFill();
                widget.LeftAnchor.Set((float)index / Rows.Count, index == 0 ? 0 : (int)margin);
                widget.RightAnchor.Set((index + 1f) / Rows.Count, index == Rows.Count - 1 ? 0 : -(int)margin);
                widget.UpdateAnchors();
            }
        }
    }
}
