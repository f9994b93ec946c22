using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A thumb that is dragged rightwards as far as a mark, and glides back when it is let go earlier.</summary>
public sealed class SwipeThumb : Component, IDragHandler
{
    /// <summary>A sibling that marks where the thumb arrives.</summary>
    public required Widget end { get; init; }

    public float Progress => Distance > 0 ? Maths.Clamp01(this.OwnWidget().Offset.X / Distance) : 0;

    private float Distance => MathF.Round(end.SceneObject.LocalPosition.X - SceneObject.LocalPosition.X + this.OwnWidget().Offset.X);

    public bool OnDragStart(Vector2 travelled)
    {
        GetComponent<TweenOffset>()?.Enabled = false;
        return true;
    }

    public void OnDrag(Vector2 delta) =>
        this.OwnWidget().Offset = new Vector2(Maths.Clamp(this.OwnWidget().Offset.X + delta.X, 0, Distance), 0);

    public void OnDragEnd()
    {
        if (Progress < 1)
        {
            TweenOffset.Begin(SceneObject, Metrics.Motion, Vector2.Zero);
        }
    }
}
