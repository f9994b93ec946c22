/*
 * Checks how the inside stage picks a stadium for a level, tints its stands and carries its look
 * over to the next one. The constructor wires the stage to ready-made scenery, but a stadium
 * appears only once a test calls Init, after which changes of level replace the child of the spawn
 * point. The helpers read that child afresh on each use, so they follow a replacement.
 */
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class StadiumTests : EngineTest
{
    private const string Stadiums = "Prefabs/Stadium/";

    private readonly StadiumInsideStage _stage;

    public StadiumTests()
    {
        var scenery = new StadiumScenery();
        _stage = scenery.Root.AttachTo(null).AddComponent(new StadiumInsideStage
        {
            Camera = scenery.Camera,
            Renderables = [scenery.Renderable],
            spawnPoint = scenery.SpawnPoint,
            snowContainer = scenery.Snow,
        });
    }

    /// <summary>
    /// SingleOrDefault throws on two children, so a replaced stadium that stayed under the spawn
    /// point would fail the test that reads this.
    /// </summary>
    private SceneObject? Shown => _stage.spawnPoint.Children.SingleOrDefault();

    private IEnumerable<Material> Stands => Shown!.GetComponent<StadiumColoredMeshHolder>()!.coloredMeshes.Select(mesh => mesh.Material);

    [Theory]
    [InlineData(0, "StadiumInsideLvl4Night")]
    [InlineData(3, "StadiumInsideLvl4Night")]
    [InlineData(5, "StadiumInsideLvl4Night")]
    [InlineData(6, "StadiumInsideLvl6Night")]
    [InlineData(9, "StadiumInsideLvl6Night")]
    public void ALevelShowsTheLargestStadiumUpToItButAtLeastTheMiddleOne(int level, string shown)
    {
        // Nothing may show before Init, not even after the level is set. The level is only
        // remembered until then.
        Assert.Null(Shown);
        _stage.StadiumLevel = level;
        Assert.Null(Shown);

        _stage.Init(8, 18, lookup: null);

        // Levels are held between 2 and 6: 0 becomes 2, 9 becomes 6. Levels 2 to 5 share the Lvl4
        // model, since a model is used from its own level upwards and Lvl4 also serves those below
        // it.
        Assert.Equal(Math.Clamp(level, 2, 6), _stage.StadiumLevel);
        Assert.Equal(Size(Templates.Get(Stadiums + shown).Build()), Size(Shown!));
        Assert.Equal("StadiumInsideLvl4Night", StadiumInsideStage.GetStadiumName(inside: true, day: false, 5));
        Assert.Equal("StadiumLiveLvl2", StadiumInsideStage.GetStadiumName(inside: false, day: false, 5));
    }

    [Fact]
    public void TheFirstColourIsThereAtOnceAndTheNextBlendsIn()
    {
        _stage.Init(8, 18, lookup: null);
        _stage.ColorTint = Color.Red;
        Assert.All(Stands, stand => Assert.Equal(Color.Red, stand.GetColor("_ColorTint")));

        // Red was applied directly because no colour came before it. Green goes into _TargetColor
        // while _ColorTransition climbs, and only at the end does it move into _ColorTint and the
        // transition return to 0, ready for another blend.
        _stage.ColorTint = Color.Green;
        RunSeconds(_stage.colorTranstitionTime / 2);
        Assert.All(Stands, stand => Assert.InRange(stand.GetFloat("_ColorTransition"), 0.1f, 0.9f));
        Assert.All(Stands, stand => Assert.Equal(Color.Green, stand.GetColor("_TargetColor")));
        RunSeconds(_stage.colorTranstitionTime);

        Assert.All(Stands, stand => Assert.Equal(Color.Green, stand.GetColor("_ColorTint")));
        Assert.All(Stands, stand => Assert.Equal(0, stand.GetFloat("_ColorTransition")));
    }

    [Fact]
    public void ANewStadiumTakesTheColourFansAndSnowOfTheOldOne()
    {
        _stage.Init(8, 18, lookup: null);
        (_stage.ColorTint, _stage.StadiumLevel) = (Color.Red, 2);
        _stage.SetFans(true);
        _stage.SetSnow(true);

        // Going from 2 to 6 crosses from the Lvl4 model to the Lvl6 one, so the holders read below
        // belong to a new object that had to be given the state again.
        _stage.StadiumLevel = 6;
        RunFrames();

        Assert.All(Stands, stand => Assert.Equal(Color.Red, stand.GetColor("_ColorTint")));
        Assert.True(Shown!.GetComponent<StadiumFanHolder>()!.fans!.ActiveSelf);
        Assert.True(_stage.snowContainer!.ActiveSelf);
    }

    /// <summary>
    /// Counts vertices to tell models apart, since the shown stadium and the freshly built one are
    /// different objects. Inactive parts count too, so hidden ones don't change the sum.
    /// </summary>
    private static int Size(SceneObject stadium) =>
        stadium.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Sum(part => part.Mesh!.Vertices.Length);

    /// <summary>
    /// The wait runs to the next 08:00. At 07:30 that is 1800 seconds; at exactly 08:00 it is a
    /// whole day, not zero; at 23:59:59 it passes midnight, 1 + 8 × 3600 = 28801.
    /// </summary>
    [Theory]
    [InlineData("07:30:00", 1800)]
    [InlineData("08:00:00", 86400)]
    [InlineData("00:10:00", 28200)]
    [InlineData("23:59:59", 28801)]
    public void TheStadiumIsChosenAgainWhenTheDayBegins(string now, int seconds) =>
        Assert.Equal(seconds, StadiumInsideStage.TimeUntilHour(8, TimeSpan.Parse(now)).TotalSeconds);
}
