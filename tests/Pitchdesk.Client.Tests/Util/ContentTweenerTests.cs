/*
 * Exercises the hand-over between two screens in ContentTweener. The constructor hangs the tweener
 * under a root before each test, and the test class passes itself to Tween as the IScreenChange.
 * Its two callbacks and the Listener on each screen built by Screen write into the same _heard
 * list, so a test reads the order of events from there. Tween only starts an animated change;
 * RunFrames or RunSeconds has to follow before the end can be checked.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests;

public sealed class ContentTweenerTests : EngineTest, IScreenChange
{
    private readonly List<string> _heard = [];
    private readonly ContentTweener _tweener = new();

    public ContentTweenerTests() => Kit.Root("Root", Kit.Area("Content").Fill().With(_tweener)).AttachTo(null);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothScreensHearOfTheChangeAndTheOldOneGoes(bool instant)
    {
        var (old, next) = (Screen("old"), Screen("new"));
        // An instant change reports "in done" before Tween returns, whereas an animated one
        // reports it only after time has run.
        _tweener.Tween(next, old, -1, this, delay: 0, instant);
        Assert.Equal(instant, _heard.Contains("in done"));

        RunSeconds(1);
        // Lines of the leaving side start with 'o' ("old ...", "out done") and those of the
        // arriving side do not, so each side's order is checked without fixing how the two
        // interleave.
        Assert.Equal(["old leaves -1", "old left", "out done"], _heard.Where(line => line.StartsWith('o')));
        Assert.Equal(["new arrives", "new arrived", "in done"], _heard.Where(line => !line.StartsWith('o')));
        Assert.False(old.Exists());
        Assert.Equal((1, Vector3.One), (next.GetComponent<Widget>()!.Alpha, next.LocalScale));
    }

    [Fact]
    public void WaitingScreensArriveNewestFirstEvenIfTheMovingOneIsDestroyed()
    {
        var first = Screen("first");
        foreach (var screen in new[] { first, Screen("second"), Screen("third") })
        {
            _tweener.Tween(screen, null, 1, this, delay: 0, instant: false);
        }

        RunFrames(3);
        first.Destroy();
        RunSeconds(1);
        // "first" is destroyed while moving, so it never reports its arrival, yet "in done" below
        // still comes three times.
        Assert.Equal(["third arrived", "second arrived"], _heard.Where(line => line.EndsWith("arrived")));
        Assert.Equal(3, _heard.Count(line => line == "in done"));
    }

    [Fact]
    public void AScrollingScreenIsWrappedOnlyWhileItMoves()
    {
        var screen = Kit.Pages("Pages", out _, Kit.Area("Page")).AttachTo(_tweener.SceneObject);
        _tweener.Tween(screen, null, 1, this, delay: 0, instant: false);
        Assert.True(ContentTweener.IsWrapper(screen.Parent));

        RunSeconds(1);
        Assert.Same(_tweener.SceneObject, screen.Parent);
        Assert.Equal(WidgetScene.WorldSize, screen.GetComponent<Widget>()!.Size);
        Assert.Null(Scenes.Find("TweenWrapper"));
    }

    void IScreenChange.FinishInTransition() => _heard.Add("in done");

    void IScreenChange.FinishOutTransition() => _heard.Add("out done");

    private SceneObject Screen(string name) => Kit.Area(name).Fill().With(new Listener(_heard)).AttachTo(_tweener.SceneObject);

    private sealed class Listener(List<string> heard) : Component, ITweenInListener, ITweenOutListener
    {
        public void OnTweenInStarted() => heard.Add($"{SceneObject.Name} arrives");

        public void OnTweenInFinished() => heard.Add($"{SceneObject.Name} arrived");

        public void OnTweenOutStarted(int direction) => heard.Add($"{SceneObject.Name} leaves {direction}");

        public void OnTweenOutFinished() => heard.Add($"{SceneObject.Name} left");
    }
}
