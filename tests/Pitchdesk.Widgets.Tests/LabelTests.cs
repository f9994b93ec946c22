/*
 * Checks how a label measures, fits, kerns, reveals and translates its text, and how drawn text
 * lands on pixel rows. The label tests build theirs through Make.Text and read the outcome from
 * the label; those that need time or a broadcast first put the labels in a scene with Show. The
 * last test leaves labels out and draws a TextBlock through TextRuns onto bitmaps.
 */
using Pitchdesk.Engine;
using SkiaSharp;
using static Pitchdesk.Widgets.Tests.Make;

namespace Pitchdesk.Widgets.Tests;

public class LabelTests : WidgetTest
{
    /// <summary>
    /// The literal label prints the plain text with markup off, so equal sizes mean the tags took
    /// no width. The last row has the same text on both sides: five hex digits, a number or a lone
    /// bracket make no tag.
    /// </summary>
    [Theory]
    [InlineData("[FFEB04]Own[-] and [s]done[/s]", "Own and done")]
    [InlineData("[b][FF000080]Both[-][/b][-]", "Both")]
    [InlineData("[3] [sic] [FFEB0] [", "[3] [sic] [FFEB0] [")]
    public void TagsTakeNoRoomAndOtherBracketsAreText(string text, string plain)
    {
        Text(text, out var marked);
        Text(plain, out var literal);
        literal.UsesMarkup = false;
        Assert.Equal((plain, literal.PrintedSize), (marked.PlainText, marked.PrintedSize));
    }

    /// <summary>
    /// At 250 wide Shrink fits the whole name, at 100 it still has to cut. ResizeHeight wraps to a
    /// second line, from 50 to 100 high, and ResizeFreely alone widens the label.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Shrink, 250, false, 50)]
    [InlineData(TextOverflow.Shrink, 100, true, 50)]
    [InlineData(TextOverflow.Ellipsis, 250, true, 50)]
    [InlineData(TextOverflow.ResizeHeight, 250, false, 100)]
    [InlineData(TextOverflow.ResizeFreely, 250, false, 50)]
    public void ATextNeverLeavesItsLabel(TextOverflow overflow, int width, bool isCut, int height)
    {
        Text("", out var label);
        label.Overflow = overflow;
        label.SetSize(width, 50);
        label.Text = "Rot-Weiss Talden";

        Assert.Equal((isCut, height), (label.IsCut, label.Height));
        Assert.InRange(label.PrintedSize.X, 1, label.Width);
        Assert.Equal(overflow == TextOverflow.ResizeFreely, label.Width > width);
    }

    [Theory]
    [InlineData("AV", 1, true)]
    [InlineData("To", 1, true)]
    [InlineData("[FFEB04]L[-]T", 1, true)]
    [InlineData("HH", 1, false)]
    [InlineData("HH\nAV", 4, true)]
    public void PairsStandAsTheFontKernsThemWithinOneFace(string text, int second, bool kerned)
    {
        Text(text, out var pair);
        Text(pair.PlainText[second - 1].ToString(), out var first);
        // The distance between the two letters less the width of the first one alone, so kerning
        // makes it negative. The line break counts as a letter: in the last row the V has index 4.
        var gap = pair.LetterOffset(second) - pair.LetterOffset(second - 1) - first.LetterOffset(1);
        Assert.Equal(kerned, gap < -0.5f);
        Assert.InRange(gap, -first.LetterOffset(1) / 3, kerned ? -0.5f : 0.01f);
    }

    [Fact]
    public void TheTypewriterFinishesOnceAndStartsAgainOnANewText()
    {
        var finished = 0;
        Show(
            Text("[b]0123456789[/b]", out var label).With(new Typewriter { LettersPerSecond = 10, OnFinished = { () => finished++ } }));
        RunSeconds(0.5f);
        Assert.Equal((5, 0), (label.VisibleLetters, finished));

        // The ten letters are through after one second, so this runs past the end; OnFinished must
        // still have been counted once.
        RunSeconds(1);
        label.Text = "Again";
        RunFrames();
        Assert.Equal((0, 1), (label.VisibleLetters, finished));
    }

    [Fact]
    public void AKeyFollowsTheLanguageUntilAViewWritesTheLabel()
    {
        TextKey.Lookup = key => $"{key} in English";
        Show(Text("", out var kept).With(new TextKey("a")), Text("", out var written).With(new TextKey("b")));
        // Writing the text directly detaches the label from its key, so the broadcast below leaves
        // it alone.
        written.Text = "Mine";

        TextKey.Lookup = key => $"{key} auf Deutsch";
        Scenes.Broadcast<ILocalizable>(text => text.OnLocalize());
        Assert.Equal(("a auf Deutsch", "Mine"), (kept.Text, written.Text));
    }

    [Fact]
    public void TextOnHalfAPixelStaysOnItsRowsWhereverTheLastBitsOfItsPlaceTipIt()
    {
        // A list scrolled by a whole pixel at 0.6 pixels a unit puts a baseline on the half, a float's noise above or
        // below it; the glyphs must come out one row on, not two or none.
        var block = new TextBlock();
        block.SetText("Your Assistant", Style, useTags: false);
        block.Break(Style.Size, 400, 1);
        var runs = new TextRuns();
        runs.Build(block, new System.Numerics.Vector2(400, block.Height), Pivot.TopLeft, int.MaxValue);
        var baseline = ((block.LineHeight + (Style.Face.CapHeight * block.Size)) / 2) + (Style.Face.InlineDrop * block.Size);
        SKBitmap DrawnAt(float y)
        {
            var bitmap = new SKBitmap(420, 120);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            // Brings the baseline to about 20.5 in the first bitmap and 21.5 in the second. The
            // 0.00006 is about one float step at this size.
            canvas.Translate(10, y - 700);
            runs.Draw(canvas, Paints.Fill(Color.White, 1));
            return bitmap;
        }

        using var above = DrawnAt(720.5f - baseline - 0.00006f);
        using var below = DrawnAt(721.5f - baseline + 0.00006f);
        // Holds the number of pixels in one row, 420 here, which is the shift between the two
        // spans compared below.
        var rows = above.Pixels.Length / above.Height;
        Assert.True(above.Pixels.AsSpan(0, rows * (above.Height - 1)).SequenceEqual(below.Pixels.AsSpan(rows)), "The text moved by more or less than a row");
    }
}
