using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>Plain text in a 3D scene: painted onto a flat card that reads from the object's negative z side.</summary>
public sealed class TextMesh(FontFace font) : Component
{
    private const float LineHeight = 1.2f;

    private readonly Material _material = new(Shader.Translucent);
    private MeshRenderer? _renderer;
    private (string Text, FontFace Font, int FontSize, float CharacterSize, Pivot Pivot)? _shown;

    public string Text { get; set => field = value ?? ""; } = "";

    public FontFace Font { get; set; } = font;

    /// <summary>The size in pixels at which the letters are painted; it sets their sharpness only.</summary>
    public int FontSize { get; set; } = 64;

    /// <summary>The font's size in the object's units.</summary>
    public float CharacterSize { get; set; } = 1;

    /// <summary>Which point of the text lies at the object's origin; it also aligns the lines.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    public Color Color
    {
        get => _material.Color;
        set => _material.Color = value;
    }

    /// <summary>The width of one line in the object's units.</summary>
    public float MeasureWidth(string line) => Font.At(FontSize).MeasureText(line) * CharacterSize / FontSize;

    protected override void OnEnable()
    {
        _renderer ??= SceneObject.AddComponent(new MeshRenderer(null, _material));
        _renderer.Enabled = true;
        Refresh();
    }

    protected override void OnLateUpdate() => Refresh();

    protected override void OnDisable() => _renderer?.Enabled = false;

    protected override void OnDestroy() => _material.MainTexture?.Destroy();

    private void Refresh()
    {
        var wanted = (Text, Font, FontSize, CharacterSize, Pivot);
        if (_shown == wanted)
        {
            return;
        }

        _shown = wanted;
        var texture = Paint(Text.Split('\n'));
        _material.MainTexture?.Destroy();
        _material.MainTexture = texture;
        _renderer?.Mesh = Card(new Vector2(texture.Width, texture.Height) * CharacterSize / FontSize);
    }

    private Texture Paint(string[] lines)
    {
        var font = Font.At(FontSize);
        var lineHeight = FontSize * LineHeight;
        var width = Math.Max(1, Maths.CeilToInt(lines.Max(line => font.MeasureText(line))));
        return Texture.Paint(width, Maths.CeilToInt(lines.Length * lineHeight), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            foreach (var (index, line) in lines.Index())
            {
                var left = (width - font.MeasureText(line)) * Pivot.Fraction().X;
                var baseline = index * lineHeight + (lineHeight + Font.CapHeight * FontSize) / 2;
                canvas.DrawText(line, left, baseline, SKTextAlign.Left, font, paint);
            }
        });
    }

    private Mesh Card(Vector2 size)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var vertices = Array.ConvertAll(
            corners, uv => new Vertex(new Vector3((uv - Pivot.Fraction()) * size, 0)) { Normal = -Vector3.UnitZ, Uv = uv });
        return new Mesh(nameof(TextMesh), vertices, [0, 1, 2, 0, 2, 3]);
    }
}
