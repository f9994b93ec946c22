/*
 * These tests check ball flight by running it both ways: a starting velocity is computed for a
 * wanted time and distance, then the curve is sampled at that time and must come out at the wanted
 * point. The first two work on plain numbers, once with level ground and drag, once with a target
 * above the start. The last lets a plotter place its dots in a running scene and changes its
 * flight time afterwards.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Links;

public sealed class TrajectoryTests : EngineTest
{
    [Theory]
    [InlineData(1f, 10f, 0f)]
    [InlineData(1.5f, 30f, 0.015f)]
    [InlineData(2.5f, 55f, 0.2f)]
    public void AKickFromTimeAndDistanceLandsThereAtItsStartingHeight(float time, float distance, float drag)
    {
        var kick = BallTrajectoryUtils.GetInitialVelocity(time, distance, drag);
        var landing = BallTrajectoryUtils.SampleBallisticCurve(time, kick, drag);

        Assert.Equal(distance, landing.X, 0.001f);
        Assert.Equal(0, landing.Y, 0.001f);
        Assert.Equal(Vector2.Zero, BallTrajectoryUtils.SampleBallisticCurve(0, kick, drag));
        if (drag == 0)
        {
            // Without drag the ball rises for half the flight and falls for the other half, so a
            // flight of 1 s needs an upward speed of half of Gravity.
            Assert.Equal(BallTrajectoryUtils.Gravity * time / 2, kick.Y, 0.0001f);
        }
    }

    [Fact]
    public void AKickFromADisplacementReachesIt()
    {
        var kick = BallTrajectoryUtils.GetInitialVelocity(1.2f, new Vector2(18, 2.4f));
        Assert.Equal(new Vector2(18, 2.4f), BallTrajectoryUtils.SampleBallisticCurve(1.2f, kick), new Near());
        // To be 2.4 higher after the same 1.2 s, the ball must leave with more upward speed than
        // for level ground.
        Assert.True(kick.Y > BallTrajectoryUtils.GetInitialVelocity(1.2f, 18).Y);
    }

    [Fact]
    public void ThePlotterLaysADotEveryStepAndNoneForANegativeTime()
    {
        var dot = new Template("Dot", () => new SceneObject("Dot"));
        var plotter = new TrajectoryPlotterUtil { dotPrefab = dot, deltaTime = 0.25f };
        Spawn(plotter);
        RunFrames();

        // Both ends get a dot: 2 / 0.25 steps make 9 dots further down, and the 5 here match a
        // flight of 1. The last dot stays at 10 either way, so time changes the spacing and not
        // the reach.
        Assert.Equal(5, plotter.dots.Count);
        Assert.All(plotter.dots, placed => Assert.True(placed.ActiveSelf));
        Assert.Equal(Vector3.Zero, plotter.dots[0].LocalPosition);
        Assert.Equal(new Vector3(3), plotter.dots[0].LocalScale);
        Assert.Equal(10, plotter.dots[^1].LocalPosition.X, 0.01f);

        plotter.timeInFlight = -1;
        Assert.All(plotter.dots, placed => Assert.False(placed.ActiveSelf));

        plotter.timeInFlight = 2;
        Assert.Equal(9, plotter.dots.Count);
        Assert.Equal(10, plotter.dots[^1].LocalPosition.X, 0.01f);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.001f;

        /// <summary>
        /// Points within the tolerance count as equal, so they must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }
}
