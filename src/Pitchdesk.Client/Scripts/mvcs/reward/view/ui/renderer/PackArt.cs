/*
 * Draws the foil wrappers in code, so no image files lie behind them. Of looks a texture up under
 * the folder plus the pack type's name; Wrapper, bound to that folder, matches the name and has
 * Paint fill a canvas. A type with no arm in Wrapper has no wrapper, so callers of Of must accept
 * null.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>The foil wrappers of the packs.</summary>
public static class PackArt
{
    private const string Folder = "UI/Packs/";
    private const int Width = 360;
    private const int Height = 520;
    private const int Seam = 36;

    public static Texture? Of(BoosterPackType type) => Resources.Find<Texture>(Folder + type);

    [Resource(Folder)]
    private static Texture? Wrapper(string type) => type switch
    {
        nameof(BoosterPackType.basic_pack) => Texture.Paint(Width, Height, canvas => Paint(canvas, Palette.Info, stars: 1)),
        nameof(BoosterPackType.elite_pack) => Texture.Paint(Width, Height, canvas => Paint(canvas, Palette.Gold, stars: 3)),
        _ => null,
    };

    private static void Paint(SKCanvas canvas, Color foil, int stars)
    {
        // The clip has to come first, because it limits only what is drawn after it: the foil and
        // the streak, which starts 40 left of the edge, then keep within the rounded corners.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), 20), antialias: true);
        canvas.Clear(foil.ToSkia());
        canvas.DrawLine(-40, Height, Width + 40, 120, Paints.Stroke(Color.White, 0.2f, 130));
        canvas.DrawRect(0, 0, Width, Seam, Paints.Fill(Color.Black, 0.25f));
        canvas.DrawRect(0, Height - Seam, Width, Seam, Paints.Fill(Color.Black, 0.25f));
        canvas.DrawCircle(Width / 2f, 230, 110, Paints.Fill(Palette.Ink));
        canvas.DrawCircle(Width / 2f, 230, 44, Paints.Stroke(foil, 10));
        canvas.DrawLine(Width / 2f, 134, Width / 2f, 326, Paints.Stroke(foil, 10));
        for (var star = 0; star < stars; star++)
        {
            // Centres the row whatever its count: three stars get offsets -1, 0 and 1, so x is
            // 124, 180 and 236, while a single star sits at 180.
            canvas.DrawCircle((Width / 2f) + ((star - ((stars - 1) / 2f)) * 56), 410, 16, Paints.Fill(Palette.Ink));
        }
    }
}
