/*
 * Exercises the widget kit through whole frames and simulated input. The tests show widgets, send
 * keys or pointer moves, let time pass and then read values, states and world rectangles. Two
 * tests draw to Skia surfaces, one to measure allocations and one to compare pictures pixel by
 * pixel. Missing sprites and texts are observed through the shared list in MissingContent.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Tests.Theme;

public class KitTests : WidgetTest
{
    private const int Size = 96;

    [Fact]
    public void TheSheetLacksNothingAndAStillFrameAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        KitSheet.Build().AttachTo(null);
        RunSeconds(1);
        // Two frames are drawn before measuring, so that work done only on first use is not
        // counted.
        GameLoop.RunFrame(surface.Canvas);
        GameLoop.RunFrame(surface.Canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.RunFrame(surface.Canvas);
        // The counter never falls, so equality means that the frame allocated no byte on this
        // thread.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(MissingContent.Reported);
    }

    [Fact]
    public void AnUnknownSpriteIsReportedButAskingForItIsNot()
    {
        // Asking must leave no trace: the list checked below holds only the icon that was really
        // used.
        Assert.False(SpriteCatalog.Contains("no_such_badge"));
        Kit.Row(Gap.None, Kit.Icon("whistle"), Kit.Icon(CommonSprites.Coins), Kit.Icon("no_such_icon"));
        Assert.Equal([(ContentKind.Sprite, "no_such_icon")], MissingContent.Reported);
    }

    [Fact]
    public void TheFlyingMoneyIsAPictureThatShowsWhatItsIconShows()
    {
        var factory = new CurrencyRewardAnimationFactory { coinTarget = new SceneObject("Coins"), budgetTarget = new SceneObject("Budget") };
        foreach (var (prefab, icon) in new[] { (factory.coinPrefab, CommonSprites.Coins), (factory.budgetPrefab, CommonSprites.Budget) })
        {
            // Turned and scaled anew in every frame of its flight, a glyph would be filled from its outline each time.
            var art = prefab.Instantiate().GetComponent<Sprite>()!.Art;
            Assert.IsType<PaintedSprite>(art);

            using var picture = Painted(art);
            using var glyph = Painted(SpriteCatalog.Get(icon)!);
            var (pixels, expected) = (picture.PeekPixels(), glyph.PeekPixels());
            var inked = 0;
            for (var y = 0; y < Size; y++)
            {
                for (var x = 0; x < Size; x++)
                {
                    var (a, b) = (pixels.GetPixelColor(x, y), expected.GetPixelColor(x, y));
                    // The four channel differences may add up to 8, which allows for rounding
                    // between the two ways of drawing.
                    Assert.True(Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) <= 8, $"{icon} at {x}, {y}: {a} for {b}");
                    inked += b.Alpha > 128 ? 1 : 0;
                }
            }

            // More than 1152 of the 9216 pixels must be clearly opaque, otherwise two blank
            // pictures would count as equal.
            Assert.True(inked > Size * Size / 8, $"{icon} shows hardly anything");
        }
    }

    [Fact]
    public void ATextFieldFiltersLimitsEditsPastesAndSubmits()
    {
        var submitted = "";
        Show(Kit.TextField("Name", out var input, limit: 8).Width(600));
        input.Filter = char.IsLetter;
        input.OnSubmit.Add(() => submitted = input.Value);
        // The field has not been clicked yet, so this text must not reach it.
        Send(new InputEvent.TextTyped("ignored"));
        Click(input.SceneObject);
        // The filter drops the 4, leaving Quay. Left puts the caret before the y, and Backspace
        // removes the a.
        Send(new InputEvent.TextTyped("Qu4ay"));
        Send(new InputEvent.KeyDown(Key.Left));
        Send(new InputEvent.KeyDown(Key.Backspace));
        Assert.Equal("Quy", input.Value);

        Input.Clipboard = "Har\nwick Town";
        // Selects from the caret back to the start, that is Qu, which the paste then replaces.
        Send(new InputEvent.KeyDown(Key.Home, KeyModifiers.Shift));
        Send(new InputEvent.KeyDown(Key.V, KeyModifiers.Control));
        Send(new InputEvent.KeyDown(Key.Enter));
        // The filter turns the clipboard into HarwickTown. The remaining y leaves room for seven
        // of the eight letters, so Harwick is inserted before it. Enter submits and ends the text
        // entry.
        Assert.Equal(("Harwicky", false), (submitted, Input.IsTextEntryActive));
    }

    [Fact]
    public void ALongValueSlidesToKeepTheCaretInItsField()
    {
        Show(Kit.TextField("Name", out var input).Width(300).Get(out Widget field));
        Click(input.SceneObject);
        // Far wider than the field, with the caret behind the last letter.
        Send(new InputEvent.TextTyped(new string('m', 40)));
        RunFrames();
        Assert.True(field.WorldRect.Contains(input.Caret.WorldRect.Center));
    }

    [Fact]
    public void ASliderSnapsToItsStepsAndMovesItsThumb()
    {
        Show(Kit.Slider("Salary", out var slider, steps: 5).Width(1048));
        Pull(new Vector2(-400, 0), new Vector2(620, 0));
        // Pulled by 620 from -400, the pointer ends at 220, which is 0.72 along a track from -500
        // to 500. The nearest of the five values is 0.75, so the bar is 750 wide and the thumb
        // stands at 250.
        Assert.Equal((0.75f, 750, 250), (slider.Value, slider.Bar.Foreground.Width, slider.Bar.Thumb!.WorldRect.Center.X));
    }

    [Fact]
    public void ATallDialogStaysOnTheScreenScrollsByItsBarAndShieldsWhatIsBehind()
    {
        // Enough rows to make the text taller than the dialog can be.
        var rows = Enumerable.Range(0, 60).Select(_ => Kit.Literal("Row"));
        Show(Kit.PrimaryButton("Behind", "button_ok", out var behind).Pin(Pivot.Left),
            Kit.Dialog("Dialog", Kit.Scroll("Text", out var view, Gap.Small, rows), Kit.PrimaryButton("Ok", "button_ok", out var ok))
                .Get(out ScrollBar bar));
        RunSeconds(0.5f);
        // The button must stay near the lower edge instead of being pushed down by the length of
        // the text.
        Assert.InRange(ok.GetComponent<Widget>()!.WorldRect.Y, -900, -700);

        // The pull goes beyond the end of the bar, and the amount must stop at 1.
        Pull(bar.Thumb.WorldRect.Center, new Vector2(0, -1400));
        // Ends the drag first, so that the next move is an ordinary hover.
        Release();
        Assert.Equal(1, view.Amount.Y);
        MoveTo(CenterOf(behind.SceneObject));
        // The pointer is over the button behind, yet the dialog must keep the hover from it.
        Assert.Equal(ControlState.Normal, behind.State);
    }

    [Fact]
    public void ATooltipAppearsAfterARestInsideTheWindowAndGoesWithThePointer()
    {
        // Pinned in the corner, where a tooltip has the least room and must be shifted to fit.
        var button = Kit.IconButton("Help", "help", out _).Pin(Pivot.BottomRight).With(new TooltipSource { Text = "Opens the help desk" });
        var window = Show(button).GetComponent<Widget>()!.WorldRect;
        MoveTo(CenterOf(button));
        RunSeconds(1);
        var text = Assert.Single(WidgetScene.Visible().OfType<Label>());
        // A rectangle equals its intersection with the window only if it lies wholly inside.
        Assert.Equal(text.WorldRect, text.WorldRect.Intersect(window));

        MoveTo(Vector2.Zero);
        RunSeconds(0.5f);
        Assert.Empty(WidgetScene.Visible().OfType<Label>());
    }

    [Fact]
    public void ATooltipAskedToKeepClearOfARowStandsAboveIt()
    {
        var button = Kit.IconButton("Hold", "eye-outline", out _).With(new TooltipSource { Text = "Hold to lower the cards" });
        var row = Kit.Row(Gap.Medium, Kit.Area("Card").Size(280, 300), button).Pin(Pivot.Bottom);
        // Set afterwards, because the row can only be built once the button exists.
        button.GetComponent<TooltipSource>()!.Above = row.GetComponent<Widget>();
        Show(row);
        MoveTo(CenterOf(button));
        RunSeconds(1);

        var text = Assert.Single(WidgetScene.Visible().OfType<Label>());
        // Y grows upwards, so the text's lower edge has to be higher than the row's upper one.
        Assert.True(text.WorldRect.Y > row.GetComponent<Widget>()!.WorldRect.YMax, $"{text.WorldRect} over {row.GetComponent<Widget>()!.WorldRect}");
    }

    /// <summary>
    /// The caller owns the surface and must dispose of it. Clearing it first leaves untouched
    /// pixels with an alpha of 0.
    /// </summary>
    private static SKSurface Painted(SpriteArt art)
    {
        var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        surface.Canvas.Clear(SKColors.Transparent);
        art.Draw(surface.Canvas, SKRect.Create(Size, Size));
        return surface;
    }
}
