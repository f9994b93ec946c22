using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// A line of text that stands in a 3D scene, painted in condensed capitals onto a see-through panel that faces along the
/// object's backward axis. Its height is fixed; it is as wide as its text.
/// </summary>
public sealed class TextMesh3D : Component
{
    private const int PixelsHigh = 64;

    // Of the panel's height; half of the ring lies outside the letters, within the panel's margin.
    private const float OutlineShare = 0.1f;

    private MeshRenderer? _renderer;
    private string _painted = "";

    /// <summary>In metres.</summary>
    public float Height { get; init; } = 1;

    /// <summary>Painted at once, or when the object is created.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = "";

    public Color Color
    {
        get => _renderer?.Material.Color ?? field;
        set
        {
            field = value;
            _renderer?.Material.Color = value;
        }
    } = Color.White;

    /// <summary>Moves the panel along its own plane, in metres.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>
    /// Rings the letters in black, so that they read over a lit facade as over the dark ground. The colour tints only
    /// the letters: black stays black under it.
    /// </summary>
    public bool Outlined { get; init; }

    protected override void OnCreate()
    {
        _renderer = SceneObject.GetComponent<MeshRenderer>()
            ?? SceneObject.AddComponent(new MeshRenderer(null, new Material(Shader.Translucent) { RenderQueue = 3100 }));
        _renderer.Material.Color = Color;
        Paint();
    }

    protected override void OnDestroy() => _renderer?.Material.MainTexture?.Destroy();

    private void Paint()
    {
        if (_renderer is not null && Text != _painted)
        {
            Paint(_renderer);
        }
    }

    // Apart from the check above, as the painting's closure would otherwise be allocated in every frame.
    private void Paint(MeshRenderer renderer)
    {
        _painted = Text;
        if (Text.Length == 0)
        {
            renderer.Mesh = null;
            return;
        }

        var font = Fonts.Condensed.At(PixelsHigh * 0.8f);
        var width = (int)MathF.Ceiling(font.MeasureText(Text)) + PixelsHigh / 4;
        renderer.Material.MainTexture?.Destroy();

        // Painted again from these whenever the sign comes back after its copy on the card went; a new text paints
        // a new texture.
        var (text, outlined) = (Text, Outlined);
        renderer.Material.MainTexture = Texture.Paint(width, PixelsHigh, canvas =>
        {
            if (outlined)
            {
                using var ring = new SKPaint { Color = SKColors.Black, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = PixelsHigh * OutlineShare, StrokeJoin = SKStrokeJoin.Round };
                canvas.DrawText(text, width / 2f, PixelsHigh * 0.78f, SKTextAlign.Center, font, ring);
            }

            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(text, width / 2f, PixelsHigh * 0.78f, SKTextAlign.Center, font, paint);
        }, paintsAgain: true);
        var halfWidth = Height * width / PixelsHigh / 2;
        var centre = new Vector3(Offset, 0);
        renderer.Mesh = new Pitchdesk.Client.Art.MeshBuilder().Quad(centre, Vector3.UnitX * halfWidth, Vector3.UnitY * Height / 2).Build("Text");
    }
}
