/*
 * Builds the 3D city that CityPage loads through Path. Environment walks CityLayout.Districts,
 * gives each district an object with its lots and a sign in front of the first one, and hands the
 * same Stage to every BuildingView. Lot makes a single plot: ground, camera target, anchor,
 * collider and view. Object names double as addresses, since AnchorOf rebuilds the path of names
 * that Environment and Lot create, so a renamed object must be renamed there too.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The 3D city: a district for each type of building, each lot with the construction that grows on it.</summary>
public static class CityEnvironment
{
    public const string Path = "City/ZoroziEnvironment";

    /// <summary>Where the flight puts the camera: the building left of the middle, beside its screen on the right.</summary>
    /// <summary>Where the chip over a district's main building points, above the building's middle.</summary>
    public const string AnchorName = "Anchor";

    private const float SignSetback = 1.2f, AnchorHeight = 7;

    private static readonly Vector3 ViewOffset = new(9, 30, -28), ViewLookAhead = new(9, 0, 2);

    [Template(Path)]
    private static SceneObject Environment()
    {
        var scenery = new CityScenery();
        var districts = new SceneObject("Districts");
        var lots = districts.AddComponent(new Renderable { others = [districts] });
        var stage = new Stage { Camera = scenery.Camera, Renderables = [scenery.Renderable, lots] };
        foreach (var district in CityLayout.Districts)
        {
            // The first lot is the district's main one. The sign stands before it and AnchorOf
            // points the chip at it, so the order of Lots matters, and a district without lots
            // throws here.
            var main = district.Lots[0];
            // Size.Y is the lot's depth along Z. A lot 10 deep puts the sign at -5 - 1.2 = -6.2
            // from its middle, just outside the front edge.
            districts.Add(new SceneObject($"{district.Type}", district.Lots.Select(lot => Lot(stage, district.Type, lot)))
                .Add(CitySign.Build(main.Position + new Vector3(0, 0, -main.Size.Y / 2 - SignSetback)))
                .With(new BuildingDistrict { type = district.Type }));
        }

        return scenery.Root.Add(districts)
            .With(stage)
            .With(new ClubColorBuildingView { environment = districts }, new BuildingSignsView(), new ZoroziEnvironmentBootstrap());
    }

    private static SceneObject Lot(Stage stage, BuildingType type, CityLayout.Lot lot)
    {
        var ground = CityScenery.LotGround(lot);
        var target = new SceneObject("Target") { LocalPosition = ViewOffset };
        // The direction is (9, 0, 2) - (9, 30, -28) = (0, -30, 30): 45 degrees down and no turn
        // sideways. Equal X values in both vectors keep it so.
        target.Rotation = Rotations.Look(ViewLookAhead - ViewOffset, Vector3.UnitY);
        var paved = new BuildingView.BuildingGroundConfiguration { mesh = ground, materialName = GroundFor(lot.Asset) };
        // A lot 12 deep gets a collider 6 + 12 / 3 = 10 high. Centring it at half that height
        // makes it stand on the ground.
        var height = 6 + lot.Size.Y / 3;
        var anchor = new SceneObject(AnchorName) { LocalPosition = new Vector3(0, AnchorHeight, 0) };
        // The asset's name is parsed as an Assets member below, so a name missing from that enum
        // throws while the city is built.
        return new SceneObject(lot.Asset, ground.SceneObject, target, anchor) { LocalPosition = lot.Position }
            .With(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(lot.Size.X, height, lot.Size.Y) })
            .With(new BuildingView
            {
                Stage = stage,
                buildingSlot = type,
                zoroziGround = ground,
                target = target,
                Asset = Enum.Parse<Assets>(lot.Asset),
                configuration =
                [
                    .. Enumerable.Range(1, BuildingLooks.TopLevel).Select(level => new BuildingView.BuildingConfiguration
                    {
                        display = BuildingLooks.Name(lot.Asset, level),
                        major = level,
                        gounds = [paved],
                    }),
                ],
                defaultGrounds = [new() { mesh = ground, materialName = CityScenery.Empty }],
            });
    }

    /// <summary>The path of a type's anchor below the city's root.</summary>
    public static string AnchorOf(BuildingType type) =>
        $"Districts/{type}/{CityLayout.Districts.First(district => district.Type == type).Lots[0].Asset}/{AnchorName}";

    private static string GroundFor(string asset) => asset is "Training" or "Academy" ? CityScenery.Lawn : CityScenery.Paved;
}
