/*
 * Builds a small widget tree with layers and overlays and sends real key events to it. Layer adds
 * layers in drawing order, Open puts an overlay with its own close button into one, and PressBack
 * returns the names closed so far. The listener made in the constructor must exist before a key is
 * sent, since it is what passes the key on.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Util;

/// <summary>The back key among open overlays: it closes the one the player sees on top, whichever opened last.</summary>
public sealed class OverlayBackKeyTests : EngineTest
{
    private readonly SceneObject _root;
    private readonly List<string> _closed = [];

    public OverlayBackKeyTests()
    {
        _root = SceneObject.Create("Root").With(new WidgetRoot());
        Spawn(new HardwareBackButtonListener());
    }

    // A layer drawn below the next one; its overlay covers the screen, as a scrim does, with its close button inside.
    private SceneObject Layer(string name)
    {
        var layer = Kit.Area(name).Fill();
        layer.SetParent(_root);
        return layer;
    }

    private void Open(SceneObject layer, string name, bool heardDuringLessons = false)
    {
        var overlay = Kit.Area(name, Kit.Scrim(), Kit.Area("Close").Size(200, 100).Pin(Pivot.Center).Clickable(out var close)).Fill();
        // Closing destroys the overlay, so the next press can reach the one beneath it.
        close.OnClick.Add(() =>
        {
            _closed.Add(name);
            overlay.Destroy();
        });
        // The component is added with its button already set, before the overlay joins the tree
        // under the root.
        overlay.With(new OverlayBackKey { button = close, heardDuringLessons = heardDuringLessons }).SetParent(layer);
        RunFrames(2);
    }

    private List<string> PressBack()
    {
        Input.Send(new InputEvent.KeyDown(Key.Escape));
        Input.Send(new InputEvent.KeyUp(Key.Escape));
        RunFrames(2);
        // The list grows over the whole test, so a second press returns both names and not just
        // the latest.
        return _closed;
    }

    [Fact]
    public void TheKeyClosesWhatIsDrawnOnTopFirstThoughItOpenedEarlier()
    {
        // Pages is created first and so lies below Overlays; LevelUp is on top even though Page
        // opens later.
        var (pages, overlays) = (Layer("Pages"), Layer("Overlays"));
        Open(overlays, "LevelUp");
        Open(pages, "Page");

        Assert.Equal(["LevelUp"], PressBack());
        Assert.Equal(["LevelUp", "Page"], PressBack());
    }

    [Fact]
    public void TheKeyClosesAnOverlayOpenedInsideAnotherFirst()
    {
        var screen = Layer("Screen");
        Open(screen, "Outer");
        // The layer's first child is the Outer overlay, so Inner lies within it.
        Open(screen.Children[0], "Inner");

        Assert.Equal(["Inner"], PressBack());
        Assert.Equal(["Inner", "Outer"], PressBack());
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "LevelUp" })]
    public void WhileALessonHoldsTheKeyBackOnlyAPageThatIsReadLetsItThrough(bool pageIsRead, string[] closed)
    {
        var (pages, overlays) = (Layer("Pages"), Layer("Overlays"));
        Open(overlays, "LevelUp");
        // The flag is on the page, but the key still goes to LevelUp, the topmost overlay: the
        // page only decides whether the key is let through at all.
        Open(pages, "Page", heardDuringLessons: pageIsRead);
        HardwareBackButtonListener.SetEnabled(false);

        Assert.Equal(closed, PressBack());
    }
}
