using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>A tile that grows from one rectangle to another as it is scrolled.</summary>
public sealed class ResizableTile : Component, ITilePositionListener
{
    private float _position;

    public required Curve ResizeCurve { get; init; }

    public required Widget IdleRect { get; init; }

    public required Widget TargetRect { get; init; }

    /// <summary>Along an axis that is not followed, the tile stays centred on the idle rectangle.</summary>
    public bool LerpPosX { get; init; } = true;

    public bool LerpPosY { get; init; } = true;

    public void UpdatePosition(float normalizedPosition)
    {
        _position = normalizedPosition;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var share = Maths.Clamp01(ResizeCurve.Evaluate(_position));
        var size = Vector2.Lerp(IdleRect.Size, TargetRect.Size, share);
        var idle = IdleRect.SceneObject.Position;
        var moved = Vector3.Lerp(idle, TargetRect.SceneObject.Position, share);
        this.OwnWidget().SetSize((int)size.X, (int)size.Y);
        SceneObject.Position = new Vector3(LerpPosX ? moved.X : idle.X, LerpPosY ? moved.Y : idle.Y, moved.Z);
    }
}

/// <summary>Renders at the size that its tile grows to, so that growing needs no new texture.</summary>
public sealed class ResizableTileRenderer : BaseTileRenderer
{
    protected override Vector2 ComputeTargetSize() => this.Sibling<ResizableTile>().TargetRect.Size / PixelSizeAdjustment;
}
