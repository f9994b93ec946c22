/*
 * Checks how text is broken into lines and turned into a mesh or a texture, with widths measured
 * in a real font. Expected widths come from the same mesh that is tested, so the checks hold for
 * another font of similar proportions.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Util;

public sealed class TextMeshTests : EngineTest
{
    private readonly TextMesh _mesh = new(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Bold.ttf")));

    /// <summary>
    /// The limit is 4.2 letters wide. A break at a space keeps the space at the head of the next
    /// line, and a word without one is cut after the letter that crosses the limit, here the fifth.
    /// </summary>
    [Theory]
    [InlineData("oo oo", "oo oo")]
    [InlineData("ooo ooo oo", "ooo\n ooo\n oo")]
    [InlineData("oooooooo", "ooooo\nooo")]
    public void TextBreaksAtSpacesAndInsideOverlongWords(string text, string expected) =>
        Assert.Equal(expected, TextRenderHelper.Instance.BreakText(text, _mesh, _mesh.MeasureWidth("o") * 4.2f));

    [Fact]
    public void TheCardIsAsWideAsItsWidestLine()
    {
        Spawn(_mesh).Text = "Elite\nbooster pack";
        RunFrames();
        // The lines are centred on x = 0, so the rightmost vertex lies at half the width of the
        // longer line.
        var right = _mesh.GetComponent<MeshRenderer>()!.Mesh!.Vertices.ToArray().Max(vertex => vertex.Position.X);
        Assert.Equal(_mesh.MeasureWidth("booster pack") / 2, right, tolerance: 0.02f);
    }

    // A city sign's line stands over lit facades as over the dark ground: ringed in black it reads on both.
    [Fact]
    public void AnOutlinedLineIsRingedInBlackAndAPlainOneIsNot()
    {
        static int DarkPixels(bool outlined)
        {
            var line = Spawn(new TextMesh3D { Text = "LEVEL 1", Outlined = outlined });
            using var pixels = line.GetComponent<MeshRenderer>()!.Material.MainTexture!.ReadPixels();
            // Counts pixels that are nearly opaque and dark; the faint ones at the edges of
            // letters are left out by the alpha limit.
            return pixels.Pixels.Count(pixel => pixel.Alpha > 200 && pixel.Red < 60);
        }

        Assert.Equal(0, DarkPixels(outlined: false));
        Assert.True(DarkPixels(outlined: true) > 100);
    }
}
