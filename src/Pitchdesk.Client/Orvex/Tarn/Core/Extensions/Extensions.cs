using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Tarn.Core.Extensions;

/// <summary>Small functions on promises, times, colours, geometry and textures.</summary>
public static class Extensions
{
    public static void ResolvePending(this Promise promise) => promise.ResolveIfPending();

    public static void ResolvePending<T>(this Promise<T> promise, T value) => promise.ResolveIfPending(value);

    public static void RejectPending(this PromiseBase promise, Exception error) => promise.RejectIfPending(error);

    /// <summary>Follows the promise, unless the seconds run out on the game's clock first.</summary>
    public static IPromise WithTimeout(this IPromise promise, float seconds) => Promise.Race(promise, TimeOut<object>(seconds));

    /// <inheritdoc cref="WithTimeout(IPromise, float)"/>
    public static IPromise<T> WithTimeout<T>(this IPromise<T> promise, float seconds) => Promise.Race(promise, TimeOut<T>(seconds));

    /// <summary>Drops what is finer than a millisecond.</summary>
    public static DateTime FromUnixNanos(long nanoseconds) => DateTime.UnixEpoch.AddMilliseconds(nanoseconds / 1_000_000);

    public static float Sqr(this float value) => value * value;

    public static int Sqr(this int value) => value * value;

    /// <summary>The sum of the differences of all four channels.</summary>
    public static float DifferenceTo(this Color color, Color other) => Vector4.Sum(Vector4.Abs(color.ToVector4() - other.ToVector4()));

    /// <summary>Where the ray's line meets the plane, also behind its origin; the origin itself when the two are parallel.</summary>
    public static Vector3 GetIntersection(this Plane plane, Vector3 origin, Vector3 direction)
    {
        var slope = Plane.DotNormal(plane, direction);
        return Maths.Approximately(slope, 0) ? origin : origin - direction * (Plane.DotCoordinate(plane, origin) / slope);
    }

    public static Vector2[] LerpVector2ArrayUnclamped(Vector2[] from, Vector2[] to, float factor) =>
        [.. from.Select((start, index) => Vector2.Lerp(start, to[index], factor))];

    /// <summary>A readable copy of the picture, which the caller owns.</summary>
    public static Texture Decompress(this Texture source) => source.Copy();

    private static IPromise<T> TimeOut<T>(float seconds) =>
        GameTimer.PromiseTimer.WaitFor(seconds).Then(() => Promise.Rejected<T>(new TimeoutException()));
}
