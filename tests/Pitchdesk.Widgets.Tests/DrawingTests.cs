/*
 * Checks what widgets paint, and how little is painted again when something changes. A test hands
 * a tree of scene objects to Show, and ColorsAt then runs one frame into a bitmap and reads pixels
 * at world points. Tests of the kept picture switch it on, draw two frames to fill it, change
 * something, call RunFrames and then KeptFrameThatLooksWhole, which compares the frame pixel by
 * pixel with a full drawing. Drawn handlers count how often a widget was painted. The scene, the
 * sprite catalog and the gradient store are static, so order and names matter.
 */
using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets.Tests;

public class DrawingTests : WidgetTest
{
    [Fact]
    public void DepthOrdersDrawingAndEqualDepthsKeepTheirPlaceInTheTree()
    {
        // Enough of them that a sort which is not stable would show it.
        var depths = Enumerable.Range(0, 40).Select(i => (i * 7 % 5) - 1).ToArray();
        // The depths run from -1 to 3, each shared by eight boxes: 0, 5, 10 and so on all get -1.
        // Each box is named by its place, so the names show the order among equals.
        var blocks = depths.Select((depth, i) => new SceneObject($"{i}").With(new Box { Depth = depth, Width = 10, Height = 10 }));
        Show(new SceneObject("Panel", [.. blocks]).With(new Panel { Width = 100, Height = 100 }));

        // OrderBy is a stable sort, which makes its result the right order for equal depths too.
        var expected = depths.Select((depth, i) => (depth, i)).OrderBy(entry => entry.depth).Select(entry => $"{entry.i}");
        Assert.Equal(expected, WidgetScene.Visible().OfType<Box>().Select(box => box.SceneObject.Name));
    }

    [Fact]
    public void APictureMapsEachChannelToItsTintAndPointsUp()
    {
        // The mask is red in its top third, green in the middle and blue at the bottom. The tint
        // replaces these by white, magenta and cyan, and the probe at y = 100 must find white:
        // world y points up while canvas rows run down.
        var mask = Texture.Paint(30, 30, canvas =>
        {
            canvas.Clear(SKColors.Lime);
            canvas.DrawRect(0, 0, 30, 10, Paints.Fill(Color.Red));
            canvas.DrawRect(0, 20, 30, 10, Paints.Fill(Color.Blue));
        });
        var tint = new ChannelTint(Color.White, Color.Magenta, Color.Cyan);
        Show(new SceneObject("Crest").With(new Picture { Texture = mask, Tint = tint, Width = 300, Height = 300 }));
        Assert.Equal([SKColors.White, SKColors.Magenta, SKColors.Cyan], ColorsAt(new(0, 100), new(0, 0), new(0, -100)));
    }

    [Theory]
    [InlineData(FillDirection.LeftToRight, true, false, false)]
    [InlineData(FillDirection.TopToBottom, true, true, false)]
    [InlineData(FillDirection.Clockwise, false, true, true)]
    public void AHalfFilledSpriteShowsItsFirstHalf(FillDirection direction, bool topLeft, bool topRight, bool bottomRight)
    {
        // The catalog is static, so each direction registers a sprite name of its own.
        var name = $"plate_{direction}";
        SpriteCatalog.Add(name, 16, 16, canvas => canvas.Clear(SKColors.White), border: 4);
        var sprite = new Sprite { SpriteName = name, FillDirection = direction, FillAmount = 0.5f, Width = 400, Height = 200 };
        Show(new SceneObject("Plate").With(sprite));
        // The probes lie near three corners of the 400 by 200 sprite. Half a clockwise fill starts
        // at the top and sweeps the right side, so both right corners show and the top left one
        // does not.
        var colors = ColorsAt(new(-180, 50), new(180, 50), new(180, -50));
        Assert.Equal([topLeft, topRight, bottomRight], colors.Select(color => color == SKColors.White));
    }

    [Fact]
    public void PanelsClipAndPassOnTheirAlphaUnlessTheInnerOneFloats()
    {
        var plate = new SceneObject("Plate").With(new Box { Width = 1000, Height = 1000 });
        var inner = new SceneObject("Inner", plate).With(new Panel(), out var panel);
        Show(new SceneObject("Outer", inner).With(new Panel { Clips = true, Width = 200, Height = 200, Alpha = 0.2f }));
        // White at an opacity of 0.2 over black gives 0.2 × 255 = 51. The point at x = 300 lies
        // outside the outer panel, which ends at 100, so it stays black while the clip holds.
        var gray = new SKColor(51, 51, 51);
        Assert.Equal([gray, SKColors.Black], ColorsAt(new(0, 0), new(300, 0)));

        // Floating lifts the inner panel out of the clip but not out of the alpha: both points
        // turn gray, not white.
        panel.Floats = true;
        Assert.Equal([gray, gray], ColorsAt(new(0, 0), new(300, 0)));
    }

    [Fact]
    public void ALargeGradientKeepsItsLookAndFollowsItsBoxWhenItChanges()
    {
        var gradient = new Gradient(Color.Red, Color.Blue);
        Show(new SceneObject("Backdrop").With(new Box { Gradient = gradient, Width = 2000, Height = 1600, Alpha = 0.5f }, out var box));
        // The box ends at y = 800, so 790 is just inside and 850 outside. At half opacity the full
        // red and blue come out as 127.
        AssertNear([new(127, 0, 0), new(0, 0, 127), SKColors.Black], ColorsAt(new(0, 790), new(0, -790), new(0, 850)));

        // Both the size and the colours change at once. At y = 890 the old box had nothing, so a
        // painted gradient kept from before would show here as black or blue.
        box.Height = 1800;
        box.Gradient = gradient with { To = Color.Green };
        AssertNear([new(127, 0, 0), new(0, 127, 0)], ColorsAt(new(0, 890), new(0, -890)));
    }

    [Fact]
    public void BoxesOfOneLargeGradientShareOnePictureUntilTheLastOfThemGoes()
    {
        var gradient = new Gradient(Color.Red, Color.Blue);
        Show(
            new SceneObject("Back").With(new Box { Gradient = gradient, Width = 3200, Height = 1800 }, out var back),
            new SceneObject("Front").With(new Box { Gradient = gradient, Width = 3200, Height = 1800, Alpha = 0.5f }, out var front));
        // The half-opaque front lies on a back of the same gradient, and half red over red is red
        // again. Opacity is no part of what is shared, so one painted picture serves both boxes.
        AssertNear([SKColors.Red, SKColors.Blue], ColorsAt(new(0, 890), new(0, -890)));
        Assert.Equal(1, PaintedGradients.Count);

        front.Gradient = gradient with { To = Color.Green };
        // At the bottom half of the front's green mixes with half of the back's blue, which gives
        // (0, 127, 127). The boxes now differ, so there are two pictures.
        AssertNear([SKColors.Red, new(0, 127, 127)], ColorsAt(new(0, 890), new(0, -890)));
        Assert.Equal(2, PaintedGradients.Count);

        // Only the front used the green gradient, so its picture goes while the back's stays. The
        // count is read after RunFrames, once the loop has had its turn at the destroyed object.
        front.SceneObject.Destroy();
        RunFrames();
        Assert.Equal(1, PaintedGradients.Count);
        back.SceneObject.Destroy();
        RunFrames();
        Assert.Equal(0, PaintedGradients.Count);
    }

    // Gradients are dithered, and the ends are half a row from the edge.
    [Theory]
    [InlineData("opaque", false)]
    [InlineData("faded", true)]
    [InlineData("rounded", false)]
    [InlineData("rounded in sight", true)]
    [InlineData("see-through gradient", true)]
    [InlineData("turned", true)]
    [InlineData("short of the edge", true)]
    [InlineData("in a clipping panel", true)]
    public void WhatAScreenFillingOpaqueLayerCoversIsNotDrawn(string cover, bool isUnderSeen)
    {
        // At 10,000 units the rounded corners fall outside the screen and the box still counts as
        // a cover; at the design size they are in sight. Two units less in width leave a strip of
        // one unit open on either side.
        var box = new Box
        {
            Width = cover == "short of the edge" ? WidgetScene.DesignWidth - 2 : cover == "rounded in sight" ? WidgetScene.DesignWidth : 10_000,
            Height = cover == "rounded in sight" ? WidgetScene.DesignHeight : 10_000,
            Alpha = cover == "faded" ? 0.5f : 1,
            Radius = cover.StartsWith("rounded") ? 20 : 0,
            Gradient = cover == "see-through gradient" ? new Gradient(Color.White, Color.Clear) : null,
        };
        var top = new SceneObject("Top").With(box);
        if (cover == "turned")
        {
            // The turn is 0.1 radians about the axis that points out of the screen.
            top.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0, 0.1f);
        }

        var drawn = 0;
        var under = new Box { Width = 10_000, Height = 10_000 };
        // The handler counts the paintings of the lower box. Its colour could not tell whether it
        // was painted, since the layer above hides it either way.
        under.Drawn += _ => drawn++;
        Show(
            new SceneObject("Backdrop", new SceneObject("Under").With(under)).With(new Panel()),
            new SceneObject("Screens", top).With(new Panel { Clips = cover == "in a clipping panel", Width = 10_000, Height = 10_000 }));
        // Called to run one frame; the colours it returns are not needed.
        ColorsAt(Vector2.Zero);
        Assert.Equal(isUnderSeen ? 1 : 0, drawn);
    }

    [Fact]
    public void AnOpaquePaintingCoversWhatIsUnderIt()
    {
        SpriteCatalog.Add("opaque_stadium", 16, 9, canvas => canvas.Clear(SKColors.Navy));
        // Only 8 of the 9 rows are painted, so the last one stays see-through and the sprite must
        // not count as a cover.
        SpriteCatalog.Add("open_stadium", 16, 9, canvas => canvas.DrawRect(0, 0, 16, 8, Paints.Fill(Color.White)));
        var drawn = 0;
        var under = new Box { Width = 10_000, Height = 10_000 };
        under.Drawn += _ => drawn++;
        var painting = new Sprite { SpriteName = "open_stadium", Fit = ImageFit.Cover, Width = 10_000, Height = 10_000 };
        Show(new SceneObject("Under").With(under), new SceneObject("Painting").With(painting));
        ColorsAt(Vector2.Zero);
        ColorsAt(Vector2.Zero);
        Assert.Equal(2, drawn);

        // Its first picture tells whether it is opaque.
        painting.SpriteName = "opaque_stadium";
        // This frame still paints the box beneath, which takes the count from 2 to 3. The next one
        // skips it, so the count stays at 3 while the screen shows navy.
        ColorsAt(Vector2.Zero);
        Assert.Equal([SKColors.Navy], ColorsAt(Vector2.Zero));
        Assert.Equal(3, drawn);
    }

    /// <summary>
    /// The number is how many separate areas are drawn again, and 0 means that the kept picture is
    /// shown untouched. A card that moves by (40, -30) overlaps its old place, so both make one
    /// part. The dot jumps from (-900, 500) to (900, -500) and needs two: one to wipe it out and
    /// one to draw it anew.
    /// </summary>
    [Theory]
    [InlineData("at rest", 0)]
    [InlineData("a clock ticks", 1)]
    [InlineData("a card moves", 1)]
    [InlineData("a card goes", 1)]
    [InlineData("a card is raised", 1)]
    [InlineData("a raised card is lowered", 1)]
    [InlineData("a fading sheet", 1)]
    [InlineData("a list scrolls", 1)]
    [InlineData("a camera draws", 1)]
    [InlineData("a spinner turns", 1)]
    [InlineData("a dot moves over a large widget", 2)]
    [InlineData("a spinner is set to its own sprite again", 0)]
    public void AKeptPictureDrawsOnlyWhatChangedAndLooksAsIfAllWereDrawn(string change, int parts)
    {
        var picture = Texture.Paint(8, 8, canvas => canvas.Clear(SKColors.Orange));
        var clock = new Label(Make.Style) { Text = "1:04", Color = Color.White };
        var card = new Box { Color = Color.Red, Radius = 20, Shadow = new Shadow(Color.Black, 24, 8), Width = 300, Height = 400 };
        var sheet = new Panel { FadesAsOne = true, Width = 600, Height = 300 };
        var list = new Panel { Clips = true, Width = 400, Height = 300 };
        SpriteCatalog.Add($"spinner_{change}", 16, 16, canvas => canvas.Clear(SKColors.White));
        var spinner = new Sprite { SpriteName = $"spinner_{change}", FillDirection = FillDirection.Clockwise, FillAmount = 0.3f, Width = 80, Height = 80 };
        var dot = new Dot { Width = 3000, Height = 1600 };
        // The scene is crowded on purpose. Card and Other overlap, so drawing one again must
        // restore the other in the right order, and the sheet, the list, the picture and the
        // spinner bring in fading, clipping, textures and partial fills.
        Show(
            new SceneObject("Pitch").With(new Box { Color = Color.Green, Width = 3000, Height = 1600 }),
            new SceneObject("Clock") { LocalPosition = new Vector3(0, 700, 0) }.With(clock),
            new SceneObject("Card") { LocalPosition = new Vector3(-800, 0, 0) }.With(card),
            new SceneObject("Other") { LocalPosition = new Vector3(-700, 100, 0) }.With(new Box { Color = Color.Blue, Width = 300, Height = 400 }),
            new SceneObject("Sheet", new SceneObject("Back").With(new Box { Width = 600, Height = 300 }), new SceneObject("Front").With(new Box { Color = Color.Black, Width = 100, Height = 300 }))
            { LocalPosition = new Vector3(500, -500, 0) }.With(sheet),
            new SceneObject("List", Enumerable.Range(0, 6).Select(i => new SceneObject($"Row{i}") { LocalPosition = new Vector3(0, 200 - (i * 120), 0) }
                .With(new Box { Color = Color.Gray, Radius = 12, Width = 360, Height = 100 })))
            { LocalPosition = new Vector3(700, 300, 0) }.With(list),
            new SceneObject("Figure") { LocalPosition = new Vector3(-100, -500, 0) }.With(new Picture { Texture = picture, Width = 200, Height = 200 }),
            new SceneObject("Spinner") { LocalPosition = new Vector3(-1200, 600, 0) }.With(spinner),
            new SceneObject("Chalk").With(dot));
        WidgetScene.KeepsPictureInMemory = true;

        // The first frame is drawn straight away, and the second keeps its picture.
        KeptFrame().Dispose();
        KeptFrame().Dispose();

        switch (change)
        {
            case "a clock ticks": clock.Text = "1:05"; break;
            case "a card moves": card.Offset = new Vector2(40, -30); break;
            case "a card goes": card.SceneObject.SetActive(false); break;
            case "a card is raised": card.Depth = 1; break;
            case "a raised card is lowered":
                // The raised card has to be in the kept picture first, so that the frame measured
                // below holds the lowering alone.
                card.Depth = 1;
                RunFrames();
                KeptFrame().Dispose();
                card.Depth = 0;
                break;
            case "a fading sheet": sheet.Alpha = 0.5f; break;
            case "a list scrolls": list.ClipOffset = new Vector2(0, -50); break;
            // No property of the widget is set here. The texture stays the same object and gets a
            // new image, and the scene must notice that by itself.
            case "a camera draws": picture.Replace(SKImage.FromBitmap(new SKBitmap(8, 8))); break;
            case "a spinner turns": spinner.FillAmount = 0.6f; break;
            case "a dot moves over a large widget": dot.At = new Vector2(900, -500); break;
            // Assigning an equal value must not count as a change.
            case "a spinner is set to its own sprite again": spinner.SpriteName = $"spinner_{change}"; break;
        }

        RunFrames();
        Assert.Equal(parts, KeptFrameThatLooksWhole());
        // The comparison drawing goes through WidgetScene.Draw and not through the game loop, so
        // this flag still speaks of the kept frame.
        Assert.Equal(parts == 0, GameLoop.DrewNothing);

        // The frame after a change that was drawn straight away brings the picture up to date.
        clock.Text = "1:06";
        RunFrames();
        KeptFrameThatLooksWhole();
    }

    /// <summary>
    /// A bar that touches the label is drawn again even without a halo, because the glyphs' room
    /// reaches to the label's edge. At a distance of 40 it is spared, unless the halo reaches that
    /// far.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 40, false)]
    [InlineData(true, 40, true)]
    public void ALabelThatChangesDrawsAgainWhatItsGlyphsAndHaloReachAndNoMore(bool halo, int gap, bool barDrawn)
    {
        var label = new Label(Make.Style) { Text = "1:04", Color = Color.White, HasShadow = halo };
        var bar = new Box { Color = Color.Blue, Width = 400, Height = 10 };
        var drawn = 0;
        bar.Drawn += _ => drawn++;
        Show(
            new SceneObject("Back").With(new Box { Color = Color.Green, Width = 3000, Height = 1600 }),
            new SceneObject("Clock").With(label),
            new SceneObject("Bar").With(bar));
        // Puts the bar's lower edge gap units above the label's top edge: half the label, then the
        // gap, then 5 for half of the bar's own height of 10.
        bar.SceneObject.LocalPosition = new Vector3(0, (label.Height / 2f) + gap + 5, 0);
        WidgetScene.KeepsPictureInMemory = true;
        KeptFrame().Dispose();
        KeptFrame().Dispose();

        // Drops the paintings of the two frames that filled the kept picture.
        drawn = 0;
        label.Text = "1:05";
        RunFrames();
        Assert.Equal(1, KeptFrameThatLooksWhole());

        // The whole drawing that the kept picture is checked against draws the bar once.
        Assert.Equal(barDrawn ? 2 : 1, drawn);
    }

    // At 2 world units a pixel the card's straight edges lie on whole pixels: the raster renderer smooths an edge that a
    // part's clip crosses a level apart from a whole drawing. A mark that changes inside the card, on its border, which
    // the card's fill lies under up to the edge, or over its corner is drawn again with the room that its edge takes.
    [Theory]
    [InlineData("inside", false)]
    [InlineData("on the border", false)]
    [InlineData("at the corner", true)]
    public void APartDrawnAgainOnACardDrawsWhatLiesUnderTheCardOnlyWhereItShowsThrough(string where, bool isUnderDrawn)
    {
        var under = new Box { Gradient = new Gradient(Color.Black, Color.Red), Width = 3200, Height = 1800 };
        var card = new Box { Color = Color.FromRgb(0x131F30), Radius = 24, BorderColor = Color.Cyan, BorderWidth = 4, Width = 1000, Height = 1200 };
        var mark = new Box { Color = Color.Red, Width = 40, Height = 40 };
        var drawn = 0;
        under.Drawn += _ => drawn++;
        // The card's right edge is at 500 and its top at 600. A mark 40 wide at x = 475 reaches
        // 495, close enough for its room to touch the border. At (500, 600) it is centred on the
        // corner, where the backdrop shows beside the card.
        var at = where switch { "inside" => Vector2.Zero, "on the border" => new Vector2(475, 0), _ => new Vector2(500, 600) };
        Show(
            new SceneObject("Backdrop").With(under),
            new SceneObject("Card", new SceneObject("Mark") { LocalPosition = new Vector3(at, 0) }.With(mark)).With(card));
        WidgetScene.KeepsPictureInMemory = true;
        KeptFrame().Dispose();
        KeptFrame().Dispose();

        // Counting starts after the picture is filled, so the number below holds one comparison
        // drawing plus, at the corner, one repaint.
        drawn = 0;
        mark.Color = Color.Yellow;
        RunFrames();
        Assert.Equal(1, KeptFrameThatLooksWhole());

        // The whole drawing that the kept picture is checked against draws it once.
        Assert.Equal(isUnderDrawn ? 2 : 1, drawn);
    }

    [Fact]
    public void ChangesInMorePlacesThanItDrawsApartJoinTheNearestAndLeaveWhatLiesBetweenThemAlone()
    {
        // Eight changes at the left, then two at the right: the first at the right is far from every other.
        var left = from x in new[] { -1450, -1050 } from y in new[] { -675, -225, 225, 675 } select new Vector2(x, y);
        // The left columns are 400 apart and the rows 450, but the right side is 2,450 from the
        // nearest left column. Joining a right change to a left one along y = -675 would sweep
        // over the blue box at x = 0.
        var places = left.Concat([new Vector2(1400, -675), new Vector2(1400, 675)]).ToArray();
        var boxes = places.Select(_ => new Box { Color = Color.Red, Width = 100, Height = 100 }).ToArray();
        var between = new Box { Color = Color.Blue, Width = 100, Height = 100 };
        var drawn = 0;
        between.Drawn += _ => drawn++;
        Show([
            new SceneObject("Between") { LocalPosition = new Vector3(0, -675, 0) }.With(between),
            .. places.Select((at, i) => new SceneObject($"Change{i}") { LocalPosition = new Vector3(at, 0) }.With(boxes[i]))]);
        WidgetScene.KeepsPictureInMemory = true;
        KeptFrame().Dispose();
        KeptFrame().Dispose();

        drawn = 0;
        foreach (var box in boxes)
        {
            box.Color = Color.White;
        }

        RunFrames();
        // Ten changes come down to eight parts, so some were joined.
        Assert.Equal(8, KeptFrameThatLooksWhole());
        // The single painting belongs to the comparison drawing, so none of the eight parts
        // reached the box in the middle.
        Assert.Equal(1, drawn);
    }

    // At 2 world units a pixel: marks whose edges' room lies some 16 pixels apart cost less drawn as one part than set
    // up as two, and some 200 apart more.
    [Theory]
    [InlineData(40, 1)]
    [InlineData(400, 2)]
    public void ChangesThatLieCloseTogetherAreDrawnAsOnePart(int gap, int parts)
    {
        var marks = new[] { new Box { Color = Color.Red, Width = 100, Height = 100 }, new Box { Color = Color.Red, Width = 100, Height = 100 } };
        // The marks are 100 wide, so centres at 50 + gap / 2 on either side of zero leave exactly
        // gap units between the facing edges: 40 units are 20 pixels, before the room for the
        // edges is taken off.
        Show(
            new SceneObject("Back").With(new Box { Color = Color.Green, Width = 3200, Height = 1800 }),
            new SceneObject("Left") { LocalPosition = new Vector3(-50 - (gap / 2f), 0, 0) }.With(marks[0]),
            new SceneObject("Right") { LocalPosition = new Vector3(50 + (gap / 2f), 0, 0) }.With(marks[1]));
        WidgetScene.KeepsPictureInMemory = true;
        KeptFrame().Dispose();
        KeptFrame().Dispose();

        foreach (var mark in marks)
        {
            mark.Color = Color.Yellow;
        }

        RunFrames();
        Assert.Equal(parts, KeptFrameThatLooksWhole());
    }

    [Fact]
    public void MuchChangingOnceIsDrawnOnTheKeptPictureAndFrameAfterFrameStraightOntoTheScreen()
    {
        var pitch = new Box { Color = Color.Green, Width = 3000, Height = 1600 };
        var clock = new Label(Make.Style) { Text = "1:04", Color = Color.White };
        Show(new SceneObject("Pitch").With(pitch), new SceneObject("Clock") { LocalPosition = new Vector3(0, 700, 0) }.With(clock));
        WidgetScene.KeepsPictureInMemory = true;
        KeptFrame().Dispose();
        KeptFrame().Dispose();

        // Each frame's parts drawn, with -1 for all of it: on the picture, then straight onto the screen, then all of
        // it on the picture again, which the straight frames left behind.
        int? Change(Color color, string time)
        {
            (pitch.Color, clock.Text) = (color, time);
            RunFrames();
            return KeptFrameThatLooksWhole();
        }

        // Blue is one part, the repeat draws nothing, and Red is one part again. Green follows Red
        // without a pause, so it and the next Blue go straight onto the screen. At 1:07 just the
        // clock changes, but the picture is out of date and is drawn whole; at 1:08 the clock
        // alone is one part.
        Assert.Equal(
            [1, 0, 1, -1, -1, -1, 1],
            [Change(Color.Blue, "1:04"), Change(Color.Blue, "1:04"), Change(Color.Red, "1:04"), Change(Color.Green, "1:05"),
                Change(Color.Blue, "1:06"), Change(Color.Blue, "1:07"), Change(Color.Blue, "1:08")]);
    }

    [Fact]
    public void AListScrolledOverAPlainCardMovesItsPictureAndDrawsOnlyWhatComesIntoSight()
    {
        // At 2 world units a pixel: a card with a border in a rounded clip, a caption whose glyphs may reach into the
        // window, a thumb over it, and rows of text on see-through stripes. The window's edges lie within pixels, the
        // rows' on them: the raster renderer smooths an edge that a part's clip crosses a level apart from a whole drawing.
        var labelsDrawn = 0;
        var rows = Enumerable.Range(0, 20).Select(i =>
        {
            var label = new Label(Make.Style) { Text = $"Row {i}", Color = Color.White };
            // The comparison drawing turns KeepsPictureInMemory off, so its paintings add 0 and
            // only those for the kept picture are counted.
            label.Drawn += _ => labelsDrawn += WidgetScene.KeepsPictureInMemory ? 1 : 0;
            // Rows stand 100 apart and are 90 high, so strips of 10 show the card between them.
            // Every second row is see-through at 0.3, which makes any fault in what lies beneath
            // visible.
            return new SceneObject($"Row{i}", new SceneObject("Name") { LocalPosition = new Vector3(-300, 0, 0) }.With(label))
            { LocalPosition = new Vector3(0, 481 - (i * 100), 0) }
                .With(new Box { Color = Color.Gray, FillOpacity = i % 2 == 0 ? 0.3f : 1, Width = 996, Height = 90 });
        }).ToArray();
        var list = new Panel { Clips = true, Width = 996, Height = 1029 };
        var thumb = new Box { Color = Color.White, Radius = 6, Width = 12, Height = 200 };
        var caption = new Label(Make.Style) { Text = "Players", Color = Color.White };
        var card = new Box { Color = Color.FromRgb(0x131F30), Radius = 24, BorderColor = Color.Cyan, BorderWidth = 2, Width = 1000, Height = 1200 };
        Show(
            new SceneObject("Backdrop").With(new Box { Gradient = new Gradient(Color.Black, Color.Red), Width = 3200, Height = 1800 }),
            new SceneObject("Card", new SceneObject(
                    "Content",
                    new SceneObject("Caption") { LocalPosition = new Vector3(0, 540, 0) }.With(caption),
                    new SceneObject("List", [.. rows]) { LocalPosition = new Vector3(0, -48, 0) }.With(list).With(new ScrollView(), out var view),
                    new SceneObject("Thumb") { LocalPosition = new Vector3(480, 300, 0) }.With(thumb))
                .With(new Panel { Clips = true, ClipRadius = 22, Width = 996, Height = 1196 })).With(card));
        WidgetScene.KeepsPictureInMemory = true;
        KeptFrame().Dispose();
        KeptFrame().Dispose();

        int Scroll(float to, Action? change = null)
        {
            // The scroll and the extra change fall into the same frame, which is the hard case:
            // pixels that are moved along may already be out of date.
            view.ScrollTo(new Vector2(0, to));
            change?.Invoke();
            RunFrames();
            // Set to zero after RunFrames, so the result covers just the frame that is drawn and
            // checked next.
            labelsDrawn = 0;
            KeptFrameThatLooksWhole();
            return labelsDrawn;
        }

        // By whole pixels only the rows that come into sight are drawn; within a pixel nothing is; a row that changes,
        // goes or moves as the list moves is drawn again where it was and where it lands.
        Assert.InRange(Scroll(-40), 1, 3);
        // From -40 to -40.4 is a fifth of a pixel, too little to move the picture.
        Assert.Equal(0, Scroll(-40.4f));
        // The thumb lies over the list but does not scroll with it. Moving the list's pixels drags
        // its image along, so the place where that lands and the place where the thumb now stands
        // must both be put right.
        Scroll(-43.3f, () => thumb.Offset = new Vector2(0, -20));
        Scroll(-60, () => thumb.Offset = new Vector2(0, 120));
        Scroll(-80, () => thumb.Offset = Vector2.Zero);
        Scroll(-243, () => rows[5].GetComponent<Box>()!.Color = Color.Yellow);
        Scroll(-200, () => caption.Text = "Squad");
        Scroll(-143, () => rows[3].SetActive(false));
        Scroll(-100, () => rows[6].GetComponent<Box>()!.Offset = new Vector2(30, 0));
        // Asks for 1,900 units in one step, more than the window's height of 1,029. From the third
        // scroll on the counts are ignored and the pixel comparison is the test.
        Scroll(-2000);
        Scroll(-1990.5f);
        // The card shows between and through the rows, so with its colour changed the old pixels
        // of the list cannot just be moved.
        card.Color = Color.Blue;
        Scroll(-1900);
    }

    /// <summary>Draws a frame on the kept picture, checks it against one drawn whole and says how many parts it drew.</summary>
    private static int? KeptFrameThatLooksWhole()
    {
        using var kept = KeptFrame();
        // Read before the second drawing, which goes through the same static scene and could
        // overwrite it.
        var parts = WidgetScene.PartsDrawn;
        using var whole = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Black);
            // With the flag off the scene paints every widget afresh. It must be on again before
            // the next kept frame, as callers go on changing the scene and comparing.
            WidgetScene.KeepsPictureInMemory = false;
            WidgetScene.Draw(canvas);
            WidgetScene.KeepsPictureInMemory = true;
        }

        // The match must be exact, with no tolerance, so scenes for this method need edges that a
        // clipped and a whole drawing smooth alike.
        Assert.True(kept.Pixels.AsSpan().SequenceEqual(whole.Pixels), "The kept picture differs from one drawn whole");
        return parts;
    }

    /// <summary>A dot that stands anywhere on a large rectangle and says where it is drawn.</summary>
    private sealed class Dot : Widget
    {
        /// <summary>
        /// The setter goes through SetLook so that a new position is noticed as a change of look;
        /// the default is the upper left.
        /// </summary>
        public Vector2 At { get; set => SetLook(ref field, value); } = new(-900, 500);

        protected internal override bool AnnouncesChanges => true;

        /// <summary>
        /// Given from the widget's centre with y up, and just wide enough for a circle of radius
        /// 20. Without it a move would concern the whole 3000 by 1600 rectangle, not two small
        /// places. It must stay in step with Draw, or old traces of the dot would remain.
        /// </summary>
        protected internal override Rect? DrawnArea => Rect.FromCenter(At, new Vector2(40, 40));

        /// <summary>
        /// The canvas starts at the top left corner with y down. At (-900, 500) in a 3000 by 1600
        /// widget is thus drawn at (600, 300).
        /// </summary>
        protected override void Draw(SKCanvas canvas, float opacity) =>
            canvas.DrawCircle((Width / 2f) + At.X, (Height / 2f) - At.Y, 20, Paints.Fill(Color.Yellow, opacity));
    }

    /// <summary>
    /// Runs a full turn of the game loop, so the kept picture is used and updated as in play. The
    /// caller owns the bitmap and has to dispose it.
    /// </summary>
    private static SKBitmap KeptFrame()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        GameLoop.RunFrame(canvas);
        return bitmap;
    }

    /// <summary>
    /// Allows a sum of 4 over the three colour channels and ignores alpha. Zip stops at the shorter
    /// array, so both must have the same length for every colour to be checked.
    /// </summary>
    private static void AssertNear(SKColor[] expected, SKColor[] actual) =>
        Assert.All(expected.Zip(actual), pair => Assert.True(
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
                + Math.Abs(pair.First.Blue - pair.Second.Blue) <= 4,
            $"{pair.Second} is not {pair.First}"));

    [Fact]
    public void APanelThatFadesAsOneHidesWhatItsOwnPartsCover()
    {
        var under = new SceneObject("Under").With(new Box { Color = Color.Red, Width = 200, Height = 200 });
        var over = new SceneObject("Over").With(new Box { Color = Color.White, Width = 100, Height = 200 });
        Show(new SceneObject("Sheet", under, over).With(new Panel { FadesAsOne = true, Width = 200, Height = 200, Alpha = 0.2f }, out var sheet));

        // Where white lies on red only the white shows, at the sheet's opacity; the red beside it keeps its own share.
        Assert.Equal([new SKColor(51, 51, 51), new SKColor(51, 0, 0)], ColorsAt(new(0, 0), new(80, 0)));

        // Now each box fades by itself: red gives 51, and white at 0.2 over it gives 51 + 0.8 ×
        // 51, about 92, in the red channel, so the red shines through.
        sheet.FadesAsOne = false;
        Assert.NotEqual(new SKColor(51, 51, 51), ColorsAt(Vector2.Zero)[0]);
    }

    /// <summary>
    /// Draws one real frame, so a call also advances Drawn counters and whatever else a frame does.
    /// World points are turned into screen points, whose y counts from the bottom, and the
    /// subtraction turns that into a bitmap row counted from the top.
    /// </summary>
    private static SKColor[] ColorsAt(params Vector2[] points)
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        GameLoop.RunFrame(canvas);
        return [.. points.Select(WidgetScene.WorldToScreen).Select(point => bitmap.GetPixel((int)point.X, Screen.Height - (int)point.Y))];
    }
}
