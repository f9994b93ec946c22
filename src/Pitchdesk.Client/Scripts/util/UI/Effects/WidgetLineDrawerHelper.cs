using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A drawing pad for trying lines out: each touch draws from the one before, and Space wipes the pad.</summary>
public sealed class WidgetLineDrawerHelper : Component
{
    private const float DrawSeconds = 2;

    private Vector3? _lastTouch;

    public required WidgetLineRenderer lineRenderer { get; init; }

    /// <summary>Never reports a hit, so that the touch passes on.</summary>
    public bool HitCheck(Vector3 touch)
    {
        if (_lastTouch is { } last && last != touch)
        {
            lineRenderer.DrawWorldAnimated(last, touch, DrawSeconds);
        }

        _lastTouch = touch;
        return false;
    }

    // A mouse is also tested while it merely hovers.
    protected override void OnCreate() => this.OwnWidget().HitCheck = point => Input.WasPointerPressed && HitCheck(new Vector3(point, 0));

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
        {
            lineRenderer.Clear();
            _lastTouch = null;
        }
    }
}
