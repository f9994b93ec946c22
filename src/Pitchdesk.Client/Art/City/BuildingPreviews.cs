/*
 * Turns a resource name into a picture of one building. Preview finds the district and look that
 * the name asks for, then returns Render's picture, or Backdrop's when there is no device. Render
 * stages the building in a fresh CityScenery, borrows its camera and lights, and copies the image
 * out before destroying it all.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Art;

/// <summary>
/// The pictures of a building's major levels on its screen, "building_preview_{type}_{level}": the model of the type's main
/// construction at that level, rendered on a lot of its own. Without a graphics device the night sky stands alone.
/// </summary>
internal static class BuildingPreviews
{
    private const int Width = 400, Height = 260;

    [Resource("City/ClubBuildings/Previews/")]
    private static Texture? Preview(string name)
    {
        // "building_preview_matches_3" gives four parts, with type "matches" and level 3. Another
        // number of parts, a level that is no number, an unknown type or a level without a
        // template ends in null.
        var parts = name.Split('_');
        if (parts is not ["building", "preview", var type, var major] || !int.TryParse(major, out var level)
            || CityLayout.Districts.FirstOrDefault(district => $"{district.Type}".Equals(type, StringComparison.OrdinalIgnoreCase)) is not { } found
            || Resources.Find<Template>(BuildingLooks.Folder + BuildingLooks.Name(found.Lots[0].Asset, level)) is not { } look)
        {
            return null;
        }

        return Camera.Device is null ? Backdrop() : Render(look, found.Lots[0]);
    }

    private static Texture Backdrop() => Texture.Paint(Width, Height, canvas =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(0, Height), [Palette.Raised.ToSkia(), Palette.Background.ToSkia()], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, Height, paint);
    });

    private static Texture Render(Template look, CityLayout.Lot lot)
    {
        var scenery = new CityScenery();
        var building = look.Build();
        var ground = CityScenery.LotGround(lot);
        ground.SharedMaterial = Resources.Load<Material>(CityScenery.Paved) ?? ground.SharedMaterial;
        var extent = MathF.Max(lot.Size.X, lot.Size.Y);
        var camera = scenery.Camera.SceneObject;
        // The stadium's lot of 30 by 21 has an extent of 30, so the camera stands at (16.5, 22.5,
        // -28.5) and looks at a point 3.75 up.
        camera.LocalPosition = new Vector3(0.55f * extent, 0.75f * extent, -0.95f * extent);
        camera.LookAt(new Vector3(0, extent / 8, 0));
        scenery.Camera.Background = Palette.Raised;
        var root = scenery.Root.Add(building, ground.SceneObject);
        var stage = root.AddComponent(new Stage { Camera = scenery.Camera, Renderables = [scenery.Renderable, building.GetComponent<Renderable>()!] });
        root.AttachTo(null);
        // The ground is in neither of the stage's renderables, so it gets the stage's layer by
        // hand.
        ground.SceneObject.Layer = stage.Layer;
        var target = RenderTexture.GetTemporary(Width, Height, samples: 4);
        scenery.Camera.TargetTexture = target;
        scenery.Camera.Render();
        // The copy has to come before the release, after which the temporary target may be used
        // again.
        var picture = target.CopyTo(null);
        scenery.Camera.TargetTexture = null;
        target.ReleaseTemporary();
        root.DestroyImmediate();
        return picture;
    }
}
