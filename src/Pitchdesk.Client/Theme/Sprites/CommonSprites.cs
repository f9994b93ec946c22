using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Theme;

/// <summary>Sprites that every feature may use. The white ones take the colour of their widget.</summary>
public static class CommonSprites
{
    public const string Coins = "kit_coins";
    public const string Budget = "kit_budget";

    /// <summary>
    /// The coin and the banknote as pictures, for effects that throw up many at once: a glyph turned or scaled anew in
    /// every frame is filled from its outline each time (a hundred banknotes cost a software renderer tens of ms a
    /// frame), a picture is only moved.
    /// </summary>
    public const string CoinPicture = "kit_coins_picture";

    public const string BudgetPicture = "kit_budget_picture";
    public const string Solid = "kit_solid";
    public const string Rounded = "kit_rounded";
    public const string Disc = "kit_disc";
    public const string Ring = "kit_ring";
    public const string Glow = "kit_glow";
    public const string Spinner = "kit_spinner";

    private const int IconPicture = 64;

    [Sprites]
    private static void Register()
    {
        var white = Color.White;
        SpriteCatalog.AddIcon(Coins, "circle-multiple", Palette.Gold);
        SpriteCatalog.AddIcon(Budget, "cash-multiple", Palette.Accent);
        SpriteCatalog.Add(CoinPicture, IconPicture, IconPicture, canvas => SpriteCatalog.Get(Coins)!.Draw(canvas, SKRect.Create(IconPicture, IconPicture)));
        SpriteCatalog.Add(BudgetPicture, IconPicture, IconPicture, canvas => SpriteCatalog.Get(Budget)!.Draw(canvas, SKRect.Create(IconPicture, IconPicture)));
        SpriteCatalog.Add(Solid, 16, 16, canvas => canvas.DrawPaint(Paints.Fill(white)), border: 4);
        SpriteCatalog.Add(Rounded, 48, 48, canvas => canvas.DrawRoundRect(0, 0, 48, 48, 16, 16, Paints.Fill(white)), border: 16);
        SpriteCatalog.Add(Disc, 128, 128, canvas => canvas.DrawCircle(64, 64, 63, Paints.Fill(white)));
        SpriteCatalog.Add(Ring, 128, 128, canvas => canvas.DrawCircle(64, 64, 57, Paints.Stroke(white, 12)));
        SpriteCatalog.Add(Glow, 256, 256, canvas => canvas.DrawCircle(128, 128, 64, Paints.Blurred(white, 1, 22)));
        SpriteCatalog.Add(Spinner, 128, 128, canvas =>
        {
            canvas.DrawCircle(64, 64, 56, Paints.Stroke(white.WithAlpha(0.15f), 12));
            canvas.DrawArc(new SKRect(8, 8, 120, 120), -90, 110, useCenter: false, Paints.Stroke(white, 12));
        });
    }
}
