using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using Pitchdesk.Engine;
using SkiaSharp;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>The stadium's textures. In those for the tint shader, red is the club's colour, green white and blue skin.</summary>
internal static class StadiumTextures
{
    /// <summary>How many blocks of seats the crowd and the boards span before they repeat.</summary>
    public const int BlocksPerTile = 4;

    private const int BlockSize = 256;

    // Painted once and kept, unlike the others: every stadium draws with it, and painting it again took 10 to 15 ms.
    public static Texture Crowd { get; } = Texture.Paint(BlocksPerTile * BlockSize, BlockSize, canvas =>
    {
        const int Rows = 13, Seats = 22;
        const float RowHeight = (float)BlockSize / Rows, SeatWidth = 10.8f;
        canvas.Clear(Masks(club: 0.07f));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Rows * Seats * BlocksPerTile; i++)
        {
            var (row, column) = Math.DivRem(i, Seats * BlocksPerTile);
            var x = column / Seats * BlockSize + (column % Seats + 1.35f) * SeatWidth + 3 * (Noise(i) - 0.5f);
            var y = (row + 0.2f) * RowHeight + 4 * Noise(i, 1);
            var light = Mix(0.4f, 1, Noise(i, 2));
            paint.Color = Noise(i, 3) switch
            {
                < 0.66f => Masks(club: light),
                < 0.76f => Masks(club: 0.4f * light, white: 0.35f * light),
                < 0.85f => Masks(white: 0.75f * light),
                _ => Masks(white: 0.1f),
            };
            canvas.DrawRoundRect(x - 4.2f, y + 2.5f, 8.4f, 12, 3.5f, 3.5f, paint);
            paint.Color = Masks(skin: Mix(0.2f, 0.7f, Noise(i, 4)));
            canvas.DrawCircle(x, y, 2.6f, paint);
        }

        for (var i = 0; i < (BlocksPerTile + 1) * Rows; i++)
        {
            paint.Color = Masks(white: 0.09f);
            canvas.DrawRect(i / Rows * BlockSize - 6, i % Rows * RowHeight, 12, RowHeight - 4, paint);
        }
    });

    /// <summary>Lit boards in the club's colour with white chevrons.</summary>
    public static Texture Boards { get; } = Texture.Paint(BlocksPerTile * BlockSize, 32, canvas =>
    {
        const string Chevron = "h12l10 9l-10 9h-12l10 -9z";
        canvas.Clear(Masks(club: 0.9f, white: 0.04f));
        using var paint = new SKPaint { Color = Masks(club: 0.2f, white: 0.8f), IsAntialias = true };
        using var chevrons = SKPath.ParseSvgPathData($"M96 7{Chevron} M118 7{Chevron} M140 7{Chevron}");
        for (var block = 0; block < BlocksPerTile; block++)
        {
            canvas.DrawPath(chevrons, paint);
            canvas.Translate(BlockSize, 0);
        }
    }, paintsAgain: true);

    /// <summary>The front of a tier: a ribbon in the club's colour above the windows of the boxes.</summary>
    public static Texture Fascia { get; } = Texture.Paint(BlocksPerTile * BlockSize, 64, canvas =>
    {
        canvas.Clear(Masks());
        using var paint = new SKPaint { Color = Masks(club: 0.85f, white: 0.1f) };
        canvas.DrawRect(0, 6, BlocksPerTile * BlockSize, 13, paint);
        for (var i = 0; i < BlocksPerTile * 8; i++)
        {
            paint.Color = Masks(skin: Mix(0.06f, 0.5f, Noise(i) * Noise(i)), white: 0.03f);
            canvas.DrawRect(i * 32 + 3, 32, 26, 22, paint);
        }
    }, paintsAgain: true);

    public static Texture Flag { get; } = Texture.Paint(4, 48, canvas =>
    {
        canvas.Clear(Masks(club: 1));
        using var paint = new SKPaint { Color = Masks(white: 0.85f) };
        canvas.DrawRect(0, 16, 4, 16, paint);
    });

    /// <summary>White, fading from the centre as light does in damp air.</summary>
    public static Texture Glow { get; } = Texture.Paint(256, 256, canvas =>
    {
        var colors = Enumerable.Range(0, 17).Select(i => new SKColorF(1, 1, 1, MathF.Pow(1 - i / 16f, 2.8f))).ToArray();
        using var gradient = SKShader.CreateRadialGradient(new(128, 128), 126, colors, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(paint);
    }, paintsAgain: true);

    private static SKColor Masks(float club = 0, float white = 0, float skin = 0) => new Color(club, white, skin).ToSkia();
}
