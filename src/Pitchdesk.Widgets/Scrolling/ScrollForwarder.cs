using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Passes the drags and wheel turns on its object to a scroll view that is not above it.</summary>
public class ScrollForwarder : Component, IDragHandler, IWheelHandler
{
    public ScrollView? ScrollView { get; set; }

    public virtual bool OnDragStart(Vector2 travelled) => ScrollView.Exists() && ScrollView.OnDragStart(travelled);

    public virtual void OnDrag(Vector2 delta) => ScrollView?.OnDrag(delta);

    public virtual void OnDragEnd() => ScrollView?.OnDragEnd();

    public virtual bool OnWheel(Vector2 notches) => ScrollView.Exists() && ScrollView.OnWheel(notches);
}
