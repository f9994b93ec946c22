/*
 * A line-up card runs from its start to a branch point and on to its place, within a share of the
 * whole tween's time. The tests sample the tween directly at chosen factors, so no frames have to
 * run, and compare the card's local position with a small tolerance.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Vector3 = System.Numerics.Vector3;

namespace Pitchdesk.Client.Tests.LiveMatch;

public sealed class LineupRunInTests : EngineTest
{
    /// <summary>
    /// With a share from 0.2 to 1, factor 0.4 becomes (0.4 - 0.2) / 0.8 = 0.25, half of the first
    /// leg, so y is -50. Factor 0.6 gives 0.5, the branch itself; anything up to 0.2 stays at the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0, -100)]
    [InlineData(0.2f, 0, -100)]
    [InlineData(0.4f, 0, -50)]
    [InlineData(0.6f, 0, 0)]
    [InlineData(0.8f, 50, 0)]
    [InlineData(1.0f, 100, 0)]
    public void ACardRunsToTheBranchThenToItsPlaceWithinItsOwnShareOfTheTime(float factor, float x, float y)
    {
        var tween = Card(new Float32Range { Min = 0.2f, Max = 1 });
        tween.Sample(factor);
        Assert.Equal(new Vector3(x, y, 0), tween.SceneObject.LocalPosition, new Tolerance());
    }

    [Fact]
    public void AnEmptyShareIsLoggedAndTheWholeTimeTakesItsPlace()
    {
        // A share without length cannot be divided by, so 0 to 1 replaces it, and 0.75 is then
        // halfway along the second leg.
        var tween = Card(new Float32Range { Min = 0.5f, Max = 0.5f });
        tween.Sample(0.75f);
        Assert.Equal(new Vector3(50, 0, 0), tween.SceneObject.LocalPosition, new Tolerance());
        Assert.Equal((0f, 1f), (tween.minMax!.Min, tween.minMax.Max));
        Assert.StartsWith("Cannot Sample animation in range", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }

    private static LineupFadeInTween Card(Float32Range share)
    {
        new SceneObject("Pitch", new SceneObject("Card").With(new LineupFadeInTween(), out var tween)).AttachTo(null);
        tween.Place = new Vector3(100, 0, 0);
        tween.GeneratePath(new Vector3(0, -100, 0), Vector3.Zero);
        tween.minMax = share;
        return tween;
    }

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector3 value) => 0;
    }
}
