using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Passes on only the steps of a drag that go one way, and measures how far they went.</summary>
public sealed class SingleAxisDragScrollView : ScrollForwarder
{
    public SlideDirection allowedDirection { get; set; }

    public Action? OnDragFinishedCallback { get; set; }

    public float Delta { get; private set; }

    public override bool OnDragStart(Vector2 travelled)
    {
        Delta = 0;
        ScrollView?.BeginDrag();
        return ScrollView is not null;
    }

    public override void OnDrag(Vector2 delta)
    {
        if (Vector2.Dot(delta, allowedDirection.ToVector()) is > 0 and var distance)
        {
            Delta += distance;
            base.OnDrag(delta);
        }
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        OnDragFinishedCallback?.Invoke();
    }
}
