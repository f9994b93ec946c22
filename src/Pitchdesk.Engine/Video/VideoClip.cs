using SkiaSharp;

namespace Pitchdesk.Engine;

/// <summary>A moving picture that a function paints, given the canvas, its size and the time in seconds.</summary>
public sealed record VideoClip(int FrameCount, float FrameRate, Action<SKCanvas, SKSize, float> Paint)
{
    public float Length => FrameCount / FrameRate;
}
