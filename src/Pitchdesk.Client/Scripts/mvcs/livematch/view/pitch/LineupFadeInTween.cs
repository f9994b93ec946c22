using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Flies a card out of the tunnel below the pitch, past the touchline and to its place.</summary>
public sealed class LineupFadeInTween : Component
{
    private static readonly Vector3 Tunnel = new(0, -1500, 0);
    private static readonly Vector3 Touchline = new(0, -PitchGeometry.Height / 2f, 0);

    // Each card has a time of its own, so that the team runs out one by one.
    private readonly float _start = SharedRandom.Range(0, 0.3f);
    private readonly float _end = SharedRandom.Range(0.5f, 0.7f);

    public Vector3 Place { get; set; }

    /// <param name="factor">From 0 in the tunnel to 1, by when every card is in its place.</param>
    public void Sample(float factor)
    {
        var way = 2 * Math.Clamp((factor - _start) / (_end - _start), 0, 1);
        SceneObject.LocalPosition = way < 1 ? Vector3.Lerp(Tunnel, Touchline, way) : Vector3.Lerp(Touchline, Place, way - 1);
    }
}
