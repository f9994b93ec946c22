using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Tests;

public sealed class ScreenWarmUpTests : EngineTest
{
    // Home builds each of these once, apart from the game, while it stands still: none may fault or set anything going.
    [Fact]
    public void EveryScreenBuildsApartFromTheGameWithoutStartingAnything()
    {
        var screens = ScreenWarmUp.Screens(except: "HomeContext").ToList();
        Assert.Contains(screens, template => template.Name == "InboxContext");
        foreach (var template in screens)
        {
            var tree = template.Build();
            var started = tree.GetComponentsInChildren<Component>(includeInactive: true).Where(component => component.IsCreated);
            Assert.True(!started.Any(), $"{template.Name} started {string.Join(", ", started.Take(3).Select(each => each.SceneObject.Path))}");
            tree.DestroyImmediate();
        }

        RunFrames(2);
    }

    // After the templates, one kind of drawing in each frame in which nothing moves, each once, none while the player
    // moves the pointer, and each on a picture of its own that is gone once drawn.
    [Fact]
    public void HomeStandingStillDrawsEachKindOfDrawingOnceAside()
    {
        var aside = new Aside();
        Screen.Copies = aside;
        new SceneObject("HomeContext").With(new ScreenWarmUp()).AttachTo(null);
        RunFramesUntil(() => aside.Drawn.Count > 0);
        var drawn = aside.Drawn.Count;
        for (var i = 0; i < 5; i++)
        {
            Input.Send(new InputEvent.PointerMoved(new Vector2(i, i)));
            RunFrames(1);
        }

        Assert.Equal(drawn, aside.Drawn.Count);
        RunFramesUntil(() => aside.Drawn.Count == DrawingWarmUp.Kinds.Count);
        RunFrames(10);
        Assert.Equal(DrawingWarmUp.Kinds, aside.Drawn);
        Screen.Copies = null;
    }

    private void RunFramesUntil(Func<bool> done)
    {
        for (var frame = 0; frame < 1000 && !done(); frame++)
        {
            RunFrames(1);
        }
    }

    // Draws each drawing on a small picture in main memory, as the host does on the graphics card.
    private sealed class Aside : IScreenCopies
    {
        public List<Action<SKCanvas>> Drawn { get; } = [];

        public IScreenCopy? Create(SKCanvas screen) => null;

        public void Prepare()
        {
        }

        public void DrawAside(Action<SKCanvas> draw)
        {
            Drawn.Add(draw);
            using var surface = SKSurface.Create(new SKImageInfo(64, 64));
            draw(surface.Canvas);
        }
    }
}
