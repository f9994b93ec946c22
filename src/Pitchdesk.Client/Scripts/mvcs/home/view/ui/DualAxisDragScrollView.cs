using System.Numerics;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Passes a drag on only if it starts along one axis; a diagonal one counts as vertical.</summary>
public class DualAxisDragScrollView : ScrollForwarder
{
    public enum ScrollAxis
    {
        horizontal,
        vertical,
        none,
    }

    public ScrollAxis selectedAxis { get; set; }

    public override bool OnDragStart(Vector2 travelled) =>
        selectedAxis == (Math.Abs(travelled.X) > Math.Abs(travelled.Y) ? ScrollAxis.horizontal : ScrollAxis.vertical)
        && base.OnDragStart(travelled);
}
