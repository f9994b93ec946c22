/*
 * Describes a fade and a scale by their start, end, duration and curve, and offers four ready-made
 * ones. Arrive sets only the start and leaves the end at full size and opacity; Leave sets only
 * the end.
 */
using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>How one screen fades and scales as it arrives or leaves.</summary>
public sealed record TransitionConfig
{
    /// <summary>
    /// Static initialisers run in the order of the text, so these two must stand above the
    /// properties that use them. Below them, they would still be zero vectors when read.
    /// </summary>
    private static readonly Vector3 Behind = new(0.96f, 0.96f, 1);
    private static readonly Vector3 InFront = new(1.04f, 1.04f, 1);

    public static TransitionConfig ArriveFromBehind { get; } = Arrive(Behind);

    public static TransitionConfig ArriveFromFront { get; } = Arrive(InFront);

    public static TransitionConfig LeaveToBehind { get; } = Leave(Behind);

    public static TransitionConfig LeaveToFront { get; } = Leave(InFront);

    public float duration { get; init; } = 1;

    public float fromAlpha { get; init; } = 1;

    public float toAlpha { get; init; } = 1;

    public Vector3 fromScale { get; init; } = Vector3.One;

    public Vector3 toScale { get; init; } = Vector3.One;

    public Curve? curve { get; init; }

    private static TransitionConfig Arrive(Vector3 scale) =>
        new() { duration = Metrics.Motion, fromAlpha = 0, fromScale = scale, curve = Curve.EaseOut };

    private static TransitionConfig Leave(Vector3 scale) =>
        new() { duration = Metrics.QuickMotion, toAlpha = 0, toScale = scale, curve = Curve.EaseOut };
}
