using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Journeys;

/// <summary>Compares what pictures show, as an eye would: by how much of them looks different.</summary>
internal static class Pictures
{
    // A step that a viewer notices, out of 255 in any channel.
    private const int Noticeable = 24;

    /// <summary>A copy of what a live picture shows now.</summary>
    public static SKBitmap Showing(this SceneObject picture) => picture.GetComponent<Picture>()!.Texture!.ReadPixels().Copy();

    /// <summary>Lays pictures of one size out in rows of six, on the game's background.</summary>
    public static void SaveSheet(IReadOnlyList<SKBitmap> pictures, string path)
    {
        const int Columns = 6;
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        using var sheet = new SKBitmap(width * Columns, height * ((pictures.Count + Columns - 1) / Columns));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0x13, 0x1F, 0x30));
            foreach (var (i, picture) in pictures.Index())
            {
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, width * (i % Columns), height * (i / Columns), SKSamplingOptions.Default);
            }
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The share of pixels that differ noticeably; pictures of other sizes are wholly different.</summary>
    public static double Difference(SKBitmap first, SKBitmap second, int noticeable = Noticeable)
    {
        if (first.Width != second.Width || first.Height != second.Height)
        {
            return 1;
        }

        var differing = 0;
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                if (Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))) > noticeable)
                {
                    differing++;
                }
            }
        }

        return (double)differing / (first.Width * first.Height);
    }
}
