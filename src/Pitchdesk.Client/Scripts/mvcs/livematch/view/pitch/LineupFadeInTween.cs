using System.Numerics;
using Pitchdesk.Engine;
using Float32Range = Generated.Tallis.Types.Float32Range;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>
/// Flies a card out of the tunnel below the pitch, past the touchline and to its place. The card is a free object that
/// rests at its place, not one that a layout or anchors hold.
/// </summary>
public sealed class LineupFadeInTween : Component
{
    private static readonly Vector3 Tunnel = new(0, -1500, 0);
    private static readonly Vector3 Touchline = new(0, -PitchGeometry.Height / 2f, 0);

    /// <summary>
    /// The share of the whole run in which this card moves. Each card has one of its own, so that the team runs out one
    /// by one.
    /// </summary>
    public Float32Range? minMax { get; set; } = Window();

    /// <summary>The start, the branching point and the place where the card rests, in its parent's space.</summary>
    public Vector3[] path { get; private set; } = [Tunnel, Touchline, Vector3.Zero];

    public Vector3 Place
    {
        get => path[^1];
        set => path[^1] = value;
    }

    public static Float32Range Window() => new() { Min = SharedRandom.Range(0, 0.3f), Max = SharedRandom.Range(0.5f, 0.7f) };

    /// <summary>Lets the run begin at these two points of the world. It ends where the card rests.</summary>
    public void GeneratePath(Vector3 globalStart, Vector3 globalBranching) =>
        path = [ToParent(globalStart), ToParent(globalBranching), Place];

    /// <param name="factor">From 0 in the tunnel to 1, by when every card is in its place.</param>
    public void Sample(float factor)
    {
        if (minMax is not { } window || window.Max <= window.Min)
        {
            Log.Error($"Cannot Sample animation in range {minMax}");
            minMax = window = new Float32Range { Min = 0, Max = 1 };
        }

        var t = Math.Clamp((factor - window.Min) / (window.Max - window.Min), 0, 1);
        var segment = 1f / (path.Length - 1);
        var k = (int)(t / segment);
        if (k >= path.Length - 1)
        {
            MoveTo(path[^1]);
            return;
        }

        var u = (t - (segment * k)) / segment;
        MoveTo(Vector3.Lerp(path[k], path[k + 1], u));
    }

    public void ResetToPlace() => MoveTo(Place);

    private Vector3 ToParent(Vector3 world) => SceneObject.Parent?.InverseTransformPoint(world) ?? world;

    private void MoveTo(Vector3 position) => SceneObject.LocalPosition = position;
}
