/*
 * Builds the sign that CityEnvironment places before each district's main lot. Build assembles
 * texts, progress bar, two buttons, barriers and production picture from the helpers below, then
 * gives their renderers and objects to one BuildingStatusRenderer, which holds all the parts that
 * change. The helpers work in the sign's own space, where a smaller Z is nearer to the camera, and
 * use small Z offsets to layer flat parts. The coin texture is created on first use and then
 * shared by all signs.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The sign in front of a building: its name, level and countdown, the upgrade's bar and the finish button.</summary>
internal static class CitySign
{
    private const float BarLength = 7;

    public static SceneObject Build(Vector3 position)
    {
        // The direction comes from the camera's home position and not from the sign's own, so all
        // signs are turned alike and stay parallel.
        var facing = Rotations.Look(CityLayout.LookAt - CityLayout.CameraHome, Vector3.UnitY);
        var name = Text("SignName", 1.8f, 3.9f, Palette.Text);
        var level = Text("SignLevel", 1.3f, 2.4f, Palette.Accent);
        var countdown = Text("SignCountdown", 1.2f, 1.2f, Palette.Info);
        var (bar, fill) = Bar();
        // The buttons sit to the right of the bar, at X 3.5 + 1.4 = 4.9 and 3.5 + 3.2 = 6.7. They
        // are 1.8 apart and their colliders 1.6 wide, so the click areas don't overlap.
        var finish = Button("SignFinish", new Vector3(BarLength / 2 + 1.4f, 0.5f, 0), Palette.Raised, speedUp: false, CoinIcon);
        var speedUp = Button("SignSpeedUp", new Vector3(BarLength / 2 + 3.2f, 0.5f, 0), Palette.Info, speedUp: true);
        var construction = Construction();
        var ready = Production();
        // Bar returns only its two renderers, so the object that holds them is reached through the
        // parent. This relies on Bar having put both under its Progress object.
        return new SceneObject("Sign", name.Root, level.Root, countdown.Root, bar.SceneObject.Parent!, finish, speedUp, construction, ready)
        {
            LocalPosition = position,
            Rotation = facing,
        }
            .With(new BuildingStatusRenderer
            {
                buildingName = name.Renderer,
                buildingLevel = level.Renderer,
                buildingDuration = countdown.Renderer,
                progressBar = fill,
                finishButton = finish,
                speedUpButton = speedUp,
                constructionSign = construction,
                productionItem = ready,
            });
    }

    private static (SceneObject Root, BuildingStatus3DStringRenderer Renderer) Text(string name, float height, float y, Color color)
    {
        var front = new TextMesh3D { Height = height, Color = color, Outlined = true };
        // The shadow is the same text in translucent black, shifted right and down by 0.08. It
        // must have the same height as the front text to line up with it, and it sits 0.05 further
        // back.
        var back = new TextMesh3D { Height = height, Color = Color.Black.WithAlpha(BuildingStatus3DStringRenderer.ShadowAlpha), Offset = new Vector2(0.08f, -0.08f) };
        var renderer = new BuildingStatus3DStringRenderer { foregroundText = front, backgroundText = back };
        var root = new SceneObject(name, new SceneObject("Shadow") { LocalPosition = new Vector3(0, 0, 0.05f) }.With(back), new SceneObject("Text").With(front))
        {
            LocalPosition = new Vector3(0, y, 0),
        };
        return (root.With(renderer), renderer);
    }

    private static (MeshRenderer Back, MeshRenderer Fill) Bar()
    {
        // The quad's X vector is 3.5, half of the BarLength that MaterialValueBar receives below,
        // so both must keep coming from the same constant. The vertices are white, which leaves
        // the colour to each material and lets back and fill share the mesh.
        var shape = new MeshBuilder { Color = Vector4.One }.Quad(Vector3.Zero, Vector3.UnitX * BarLength / 2, Vector3.UnitY * 0.22f).Build("Bar");
        var back = Props.Show(shape, new Material(Shader.Unlit) { Color = Palette.Line });
        var fill = Props.Show(shape, new Material(Shader.Unlit) { Color = Palette.Accent, RenderQueue = 2010 });
        // Back and fill have the same shape, so without this step forward they would lie in one
        // plane and flicker. The higher render queue also draws the fill later.
        fill.SceneObject.LocalPosition = new Vector3(0, 0, -0.03f);
        new SceneObject("Progress", back.SceneObject, fill.SceneObject) { LocalPosition = new Vector3(0, 0.4f, 0) }
            .With(new MaterialValueBar { fill = fill, length = BarLength });
        return (back, fill);
    }

    /// <summary>The coins that prices are paid in everywhere else, so that the finish button reads as paying with them.</summary>
    private static Texture CoinIcon => field ??= SpriteCatalog.Get(CommonSprites.Coins)!.ToTexture(128, 128);

    /// <summary>
    /// Both sign buttons come from here. The speedUp flag is passed to BuildingSignButton and is
    /// what tells them apart on a click; without an icon the button stays a plain disc.
    /// </summary>
    private static SceneObject Button(string name, Vector3 position, Color color, bool speedUp, Texture? icon = null)
    {
        var disc = Props.Show(new MeshBuilder { Color = Vector4.One }.Ellipsoid(Vector3.Zero, new Vector3(0.7f, 0.7f, 0.2f), 10).Build(name),
            new Material(Shader.Unlit) { Color = color });
        // The collider is 1.6 wide over a disc 1.4 wide, so a click just beside the disc still
        // counts.
        var button = new SceneObject(name, disc.SceneObject) { LocalPosition = position }
            .With(new BoxCollider { Size = new Vector3(1.6f, 1.6f, 1) }, new BuildingSignButton { speedUp = speedUp });
        if (icon is not null)
        {
            var face = new MeshBuilder { Color = Vector4.One }.Quad(Vector3.Zero, Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f).Build("Icon");
            var picture = Props.Show(face, new Material(Shader.Translucent) { MainTexture = icon, RenderQueue = 3200 });
            // The disc bulges 0.2 towards the camera, so the icon needs more than that to stay
            // clear of it.
            picture.SceneObject.LocalPosition = new Vector3(0, 0, -0.25f);
            picture.SceneObject.SetParent(button);
        }

        return button;
    }

    /// <summary>The produced item's picture over a pulsing glow, above the name once the goods are ready.</summary>
    private static SceneObject Production()
    {
        var panel = new MeshBuilder { Color = Vector4.One }.Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build("Panel");
        // The glow is scaled to 1.8 against the item's 1, so that its rim shows around the
        // picture.
        var glow = Props.Show(panel, new Material(Shader.Glow) { MainTexture = StadiumTextures.Glow, Color = Palette.Accent });
        glow.SceneObject.LocalScale = new Vector3(1.8f);
        // No texture is set here; the material is reached through productionSpriteRenderer, which
        // gets this renderer.
        var item = Props.Show(panel, new Material(Shader.Translucent) { RenderQueue = 3200 });
        item.SceneObject.LocalPosition = new Vector3(0, 0, -0.05f);
        var bar = Props.Show(panel, new Material(Shader.Unlit) { Color = Palette.Warning });
        bar.SceneObject.LocalScale = new Vector3(1, 0.1f, 1);
        // The bar is inactive on its own account as well as through its parent, so activating
        // Production alone leaves it hidden.
        var progress = new SceneObject("Progress", bar.SceneObject) { LocalPosition = new Vector3(0, -1.3f, 0) }.Inactive();
        return new SceneObject("Production", glow.SceneObject, item.SceneObject, progress) { LocalPosition = new Vector3(0, 6.2f, 0) }
            .With(new BuildingStatus3DStaffRenderer
            {
                buttonContainer = item.SceneObject,
                productionSpriteRenderer = item,
                blinkingEffectRenderer = glow,
                progressBar = progress,
                progressBarMask = bar,
            })
            .Inactive();
    }

    /// <summary>Striped barriers for a lot that can be built on.</summary>
    private static SceneObject Construction()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            // The builder's colour applies to the boxes added after it, so it is set before each
            // one. Even pieces are yellow and odd ones dark.
            mesh.Color = i % 2 == 0 ? new Vector4(1, 0.77f, 0.24f, 1) : new Vector4(0.1f, 0.12f, 0.18f, 1);
            // The centres run from -1.5 to 1.5 in steps of 0.6, the width of a piece, so the six
            // join into one plank from -1.8 to 1.8.
            mesh.Box(new Vector3(-1.5f + i * 0.6f, 1, 0), new Vector3(0.6f, 0.35f, 0.15f));
        }

        mesh.Color = new Vector4(0.55f, 0.6f, 0.7f, 1);
        // The posts are 1 high and centred at 0.5, so they stand on the sign's zero level and
        // reach the middle of the plank.
        mesh.Box(new Vector3(-1.6f, 0.5f, 0), new Vector3(0.12f, 1, 0.12f)).Box(new Vector3(1.6f, 0.5f, 0), new Vector3(0.12f, 1, 0.12f));
        return Props.Show(mesh.Build("Construction"), new Material(Shader.Unlit)).SceneObject;
    }
}
