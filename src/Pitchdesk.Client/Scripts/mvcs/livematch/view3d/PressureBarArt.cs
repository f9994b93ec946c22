using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>
/// Paints the momentum bar from its material: the home club's colour fills its share from the home club's end, the
/// side that attacks is the brighter, and chevrons run from the split towards the goal of the club that has the ball.
/// </summary>
public static class PressureBarArt
{
    /// <summary>1 when the home club plays from the right, so that the player's own club always attacks rightwards.</summary>
    public const string HomeOnRightName = "_HomeOnRight";
    public const string HomeTintName = "_HomeTint";
    public const string AwayTintName = "_AwayTint";

    private const int Chevrons = 3;
    private const float ChevronWidth = 0.6f;

    public static Shader Shader { get; } = new("Pitchdesk/PressureBar", Shading.Unlit, BlendMode.Alpha);

    public static Material NewMaterial() => new Material(Shader)
        .SetFloat(LiveMatchPressureBar3D.AlphaName, 0.75f)
        .SetFloat(LiveMatchPressureBar3D.PressureName, 0.5f)
        .SetColor(HomeTintName, Palette.OwnSide)
        .SetColor(AwayTintName, Palette.Opponent);

    // Kept and reset at each painting rather than made in every frame.
    private static readonly SKRoundRect Track = new();

    public static void Paint(SKCanvas canvas, SKSize size, Material material)
    {
        var alpha = material.GetFloat(LiveMatchPressureBar3D.AlphaName);
        if (alpha <= 0)
        {
            return;
        }

        var (width, height) = (size.Width, size.Height);
        var homeOnRight = material.GetFloat(HomeOnRightName) > 0.5f;
        var share = Maths.Clamp01(material.GetFloat(LiveMatchPressureBar3D.PressureName));
        var split = homeOnRight ? width * (1 - share) : width * share;
        var home = Shade(material, HomeTintName, LiveMatchPressureBar3D.HomeColorName);
        var away = Shade(material, AwayTintName, LiveMatchPressureBar3D.AwayColorName);
        var (left, right) = homeOnRight ? (away, home) : (home, away);

        // A layer no larger than the bar: an unbounded one would take the whole screen where all of it is drawn.
        var saved = canvas.SaveLayer(SKRect.Create(size), Paints.Fill(Color.White, alpha));
        Track.SetRect(SKRect.Create(size), height / 2, height / 2);
        canvas.ClipRoundRect(Track, antialias: true);
        canvas.DrawRect(0, 0, split, height, Paints.Fill(left));
        canvas.DrawRect(split, 0, width - split, height, Paints.Fill(right));
        canvas.DrawRect(split - 2, 0, 4, height, Paints.Fill(Palette.Text));

        var phase = material.GetFloat(LiveMatchPressureBar3D.AnimName) * material.GetFloat(LiveMatchPressureBar3D.ArrowSpeedName) * 100 % 1;
        var homeArrow = material.GetFloat(LiveMatchPressureBar3D.HomeArrowName) * 2;
        var awayArrow = material.GetFloat(LiveMatchPressureBar3D.AwayArrowName) * 2;
        Arrows(canvas, split, height, towardsRight: !homeOnRight, phase, homeArrow);
        Arrows(canvas, split, height, towardsRight: homeOnRight, phase, awayArrow);
        canvas.RestoreToCount(saved);
    }

    // An attacking half keeps its colour; a defending one is darkened by its material colour.
    private static Color Shade(Material material, string tint, string shade) =>
        Color.Lerp(material.GetColor(tint), Palette.Background, material.GetColor(shade).R);

    private static void Arrows(SKCanvas canvas, float from, float height, bool towardsRight, float phase, float opacity)
    {
        if (opacity <= 0.01f)
        {
            return;
        }

        var direction = towardsRight ? 1 : -1;
        var stride = height * 1.4f;
        var ink = Paints.Stroke(Palette.Text, Math.Min(1, opacity), height * 0.18f);
        for (var index = 0; index < Chevrons; index++)
        {
            var x = from + (direction * (index + phase + 0.5f) * stride);
            var (back, tip) = (x - (direction * height * ChevronWidth / 2), x + (direction * height * ChevronWidth / 2));
            canvas.DrawLine(back, height * 0.15f, tip, height / 2, ink);
            canvas.DrawLine(tip, height / 2, back, height * 0.85f, ink);
        }
    }
}
