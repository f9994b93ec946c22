using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Drive;

/// <summary>
/// What every benchmark is compared with: 160 rounded panels, 160 labels and one live 3D picture, drawn by the same
/// engine and host as the game, with none of the game. A machine that draws this slowly draws the game slowly too, so
/// the ratio of the two compares across machines and loads.
/// </summary>
internal static class ReferenceScene
{
    private const int Columns = 16;
    private const int Rows = 10;
    private const int FigureWidth = 400;
    private const int FigureHeight = 600;

    private static readonly Color[] Tints = [new(0.16f, 0.22f, 0.34f), new(0.2f, 0.3f, 0.24f), new(0.3f, 0.2f, 0.22f)];

    /// <summary>Builds the scene in place of the game's entry point.</summary>
    public static void Build()
    {
        // Everything is drawn in every frame, as the game draws what changes.
        WidgetScene.KeepsPicture = false;
        var style = new TextStyle(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 40);
        var (cellWidth, cellHeight) = (WidgetScene.DesignWidth / Columns, WidgetScene.DesignHeight / Rows);
        var panels = new List<SceneObject>();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var (left, bottom) = ((column * cellWidth) - (WidgetScene.DesignWidth / 2), (row * cellHeight) - (WidgetScene.DesignHeight / 2));
            var panel = new Box { Radius = 24, Color = Tints[i % Tints.Length], BorderWidth = 3, BorderColor = Color.White };
            var label = new Label(style) { Text = $"Panel {i + 1}", Color = Color.White };
            panels.Add(new SceneObject($"Panel{i}").With(panel).Add(new SceneObject("Label").With(label)));
            panel.SetRect(left + 8, bottom + 8, cellWidth - 16, cellHeight - 16);
            label.SetRect(-70, -20, 140, 40);
        }

        var target = new RenderTexture(FigureWidth, FigureHeight, samples: 4);
        var picture = new Picture { Texture = target };
        new SceneObject("Reference", [.. panels, new SceneObject("Figure").With(picture)]).With(new WidgetRoot()).AttachTo(null);
        picture.SetRect(-FigureWidth, -FigureHeight, FigureWidth * 2, FigureHeight * 2);
        Figure(target).AttachTo(null);
    }

    // A lit ball that turns, so that the camera draws a new picture in every frame, as a live figure does.
    private static SceneObject Figure(RenderTexture target)
    {
        var camera = new SceneObject("Camera").With(new Camera { TargetTexture = target, FieldOfView = 30 });
        camera.LocalPosition = new Vector3(0, 0, -6.5f);
        var sun = new SceneObject("Sun").With(new Light { Kind = LightKind.Directional });
        sun.LocalEulerAngles = new Vector3(30, 30, 0);
        var ball = new SceneObject("Ball").With(new MeshRenderer(Ball(), new Material(Shader.Lit) { Color = new Color(0.8f, 0.5f, 0.3f) }), new Turning());
        return new SceneObject("Stage", camera, sun, new SceneObject("Light").With(new Light { Kind = LightKind.Ambient }), ball);
    }

    private static Mesh Ball(int around = 64, int along = 32)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var j = 0; j <= along; j++)
        {
            for (var i = 0; i <= around; i++)
            {
                var (turn, tilt) = (MathF.Tau * i / around, MathF.PI * j / along);
                var normal = new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn));
                var shade = (i / 4 + j / 4) % 2 == 0 ? Vector4.One : new Vector4(0.4f, 0.4f, 0.4f, 1);
                vertices.Add(new Vertex(normal, normal, new Vector2((float)i / around, (float)j / along), shade, default));
                if (i < around && j < along)
                {
                    var corner = (j * (around + 1)) + i;
                    indices.AddRange([corner, corner + 1, corner + around + 1, corner + 1, corner + around + 2, corner + around + 1]);
                }
            }
        }

        return new Mesh("Ball", [.. vertices], [.. indices]);
    }

    private sealed class Turning : Component
    {
        protected override void OnUpdate() => SceneObject.LocalEulerAngles += new Vector3(0, 40 * Time.DeltaTime, 0);
    }
}
