/*
 * Effects of the match board are put into a small scene, driven by simulated frames or seconds,
 * and then judged by what they leave behind: material values, positions, alpha and whether an
 * object is active. Every test hangs its item under a page through Show, which also runs the first
 * two frames, so the effect has started before it is asked for anything. Time moves on just as far
 * as the tests run it, which is why the checks between two runs can expect a value halfway through
 * a fade.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.view.effects;
using com.brambleworks.pitchdesk.mvcs.livematch.view3d;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.LiveMatch;

public sealed class BoardEffectTests : EngineTest
{
    [Fact]
    public void TheMomentumBarWandersAndThenSettlesOnTheClubThatWillHaveTheChance()
    {
        // The server time is set first because the chance's moment is given relative to
        // GameTimer.Now.
        GameTimer.ServerTime = 1_000_000;
        Show(new SceneObject("Bar")
            .With(new FlatMeshRenderer(PressureBarArt.NewMaterial(), PressureBarArt.Paint) { Width = 400, Height = 20 }, out var mesh)
            .With(new LiveMatchPressureBar3D { meshRenderer = mesh }, out var bar));
        bar.SetTarget(isHomeChance: true, GameTimer.Now + 8000);
        bar.FadeBarInOutDuringSequence(fadeIn: true, waitTime: 0, duration: 0.2f);
        RunSeconds(0.5f);
        // The fade takes 0.2 s, so after 0.5 s it is over; a bar shown in full has an alpha of
        // 0.75, not 1.
        Assert.Equal((false, 0.75f), (bar.barFrozen, mesh.Material.GetFloat(LiveMatchPressureBar3D.AlphaName)));
        Assert.InRange(bar.target, 0.8f, 0.9f);

        // This runs well past the moment of the chance, since the pressure is held to its target
        // only once the wandering has ended.
        RunSeconds(12);
        Assert.InRange(bar.Pressure, bar.target - 0.02f, bar.target + 0.02f);

        bar.FadeBarInOutDuringSequence(fadeIn: false, waitTime: 0, duration: 0.2f);
        // Pressure is read right after the call, before another frame runs, and must be exactly
        // equal a second later: the bar freezes when the fade out is asked for, not when it ends.
        var frozen = bar.Pressure;
        RunSeconds(1);
        Assert.Equal((true, 0f, frozen), (bar.barFrozen, mesh.Material.GetFloat(LiveMatchPressureBar3D.AlphaName), bar.Pressure));
    }

    [Fact]
    public void AnArrowFadesOverToTheNewOwnerOfTheBall()
    {
        Show(new SceneObject("Bar")
            .With(new FlatMeshRenderer(PressureBarArt.NewMaterial(), PressureBarArt.Paint) { Width = 400, Height = 20 }, out var mesh)
            .With(new LiveMatchPressureBar3D { meshRenderer = mesh }, out var bar));
        // The hard change gives the home arrow its full value at once, so that the soft change
        // after it has something to fade from.
        bar.SetBallOwner(isHomeTeam: true, hard: true);
        bar.SetBallOwner(isHomeTeam: false, hard: false);
        RunFrames(3);
        Assert.InRange(mesh.Material.GetFloat(LiveMatchPressureBar3D.HomeArrowName), 0.01f, 0.49f);
        // The old arrow must go out before the new one lights up: three frames in, home lies
        // between 0 and its full 0.5 while away is still 0.
        Assert.Equal(0, mesh.Material.GetFloat(LiveMatchPressureBar3D.AwayArrowName));

        RunFrames(12);
        Assert.Equal((0f, 0.5f), (mesh.Material.GetFloat(LiveMatchPressureBar3D.HomeArrowName), mesh.Material.GetFloat(LiveMatchPressureBar3D.AwayArrowName)));
        Assert.Equal(bar.attackingTeamColor, mesh.Material.GetColor(LiveMatchPressureBar3D.AwayColorName));
    }

    [Fact]
    public void AShotPicksAPointInTheNetForAGoalAndBesideItForAMiss()
    {
        Show(new SceneObject("Net")
            .With(new FlatMeshRenderer(GoalNetArt.NewMaterial(), GoalNetArt.Paint) { Width = 200, Height = 50 }, out var mesh)
            .With(new BoxCollider { Size = new Vector3(200, 50, 1) })
            .With(new GoalNetRenderer { mesh = mesh }, out var net));
        // Even shots are goals and odd ones misses. The point may differ from call to call, so 50
        // shots are tried rather than one of each.
        for (var shot = 0; shot < 50; shot++)
        {
            var point = net.GetValidTarget(success: shot % 2 == 0, out var uv);
            Assert.Equal(shot % 2 == 0, GoalNetRenderer.IsInsideNet(uv));
            // The world point and the uv must name the same spot, so the point is turned back into
            // uv and compared with a small tolerance for rounding.
            Assert.True(Vector2.Distance(uv, net.WorldPos2UV(point)) < 1e-4f, $"{uv} back from {point}");
            if (shot % 2 == 1)
            {
                // A miss goes wide by about half a net's width on either side, at a fixed height
                // of 0.2. The net spans 0 to 1 in uv, so -0.5 and 1.5 are the middles of the two
                // allowed strips.
                Assert.True(uv.X is >= -0.6f and <= -0.4f or >= 1.4f and <= 1.6f, $"{uv}");
                Assert.Equal(0.2f, uv.Y, 5);
            }
        }
    }

    /// <summary>
    /// The vector is the direction in which the light travels, with z pointing up. The first case
    /// comes down at a slant, the second runs level with the ground and the third goes upwards, so
    /// the last two never carry a shadow down to it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -1, -1, true)]
    [InlineData(1, 0, 0, false)]
    [InlineData(0, 1, 1, false)]
    public void TheBallsShadowFallsOnTheGroundUnlessTheSunCannotReachIt(float x, float y, float z, bool isCast)
    {
        var ball = new SceneObject("Ball") { LocalPosition = new Vector3(100, 80, 50) };
        var sun = new SceneObject("Sun").With(new Light { Kind = LightKind.Directional, CullingMask = 0 }, out var light);
        sun.LocalRotation = Rotations.Look(new Vector3(x, y, z), Vector3.UnitY);
        Kit.Area("Pieces", ball, sun).AttachTo(null);
        Show(new SceneObject("Shadow")
            .With(new FlatMeshRenderer(ShadowArt.NewMaterial(), ShadowArt.Paint) { Width = 60, Height = 30 }, out var mesh)
            .With(new ShadowRenderer { shadowCaster = ball, mesh = mesh, directionalLight = light, up = Vector3.UnitZ }, out var shadow));

        Assert.Equal(isCast, mesh.Enabled);
        if (isCast)
        {
            // From a height of 50 the ray (0.2, -1, -1) needs 50 steps to reach z = 0, which moves
            // it by (10, -50) from (100, 80) to (110, 30).
            Assert.True(Vector3.Distance(new Vector3(110, 30, 0), shadow.SceneObject.Position) < 0.01f, $"{shadow.SceneObject.Position}");
        }
    }

    /// <summary>
    /// The tween starts disabled and the band hides itself once it is in the scene; effect.Show is
    /// what brings both to life. With a duration of 2 s the alpha is 0.5 after one second, and
    /// after 2.5 s the band has gone again.
    /// </summary>
    [Fact]
    public void AnIncidentsBandHoldsForItsBeatAndThenGoes()
    {
        var band = Kit.Shape("Band", Palette.Danger, 0, Kit.Label("Title", out var title), Kit.Label("Subtitle", out var subtitle))
            .Get(out Widget plate)
            .With(new TweenAlpha { From = 0, To = 1, Duration = 2, Enabled = false })
            .With(new UIMatchEventEffect { title = title, subtitle = subtitle, sprite = plate }, out var effect);
        Show(band);
        Assert.False(band.ActiveSelf);

        effect.Show("Red card", "Bradley", Palette.Danger, Palette.Text);
        RunSeconds(1);
        Assert.Equal((true, "Bradley", 0.5f), (band.ActiveSelf, subtitle.Text, MathF.Round(plate.Alpha, 2)));
        RunSeconds(1.5f);
        Assert.False(band.ActiveSelf);
    }

    /// <summary>
    /// Attaches the finished tree to the scene and runs two frames, so callers find their effect
    /// already started. Whatever the effect depends on, such as the ball and the sun, must be in
    /// the scene before this call.
    /// </summary>
    private void Show(SceneObject item)
    {
        Kit.Root("Root", Kit.Page("Page", item)).AttachTo(null);
        RunFrames(2);
    }
}
