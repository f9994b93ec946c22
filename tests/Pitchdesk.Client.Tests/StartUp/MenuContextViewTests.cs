/*
 * Shows a screen twice, as a cached screen would be, and checks that its one context is launched
 * once per showing. The context counts its launches and collects the data it receives, so stale or
 * repeated data would appear in the list.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests;

public class MenuContextViewTests : EngineTest
{
    [Fact]
    public void ACachedScreenIsLaunchedOncePerShowingWithThatShowingsData()
    {
        var receiver = new ContextDataReciever();
        var view = new Bootstrap();
        var screen = new SceneObject("Screen").With(receiver, view).AttachTo(null);
        receiver.SetContextData("first");
        view.OnTweenInStarted();
        RunFrames(3);

        screen.SetActive(false);
        // The new data and the start of the tween arrive while the screen is still inactive, and
        // the launch must survive that order.
        receiver.SetContextData("second");
        view.OnTweenInStarted();
        screen.SetActive(true);
        RunFrames(3);

        var context = (ScreenContext)view.Context!;
        Assert.Equal(2, context.Launches);
        Assert.Equal(["first", "second"], context.Received);
    }

    private sealed class Bootstrap : MenuContextView
    {
        protected override void OnCreate() => StartContext<ScreenContext>();
    }

    private sealed class ScreenContext : MenuContext
    {
        public int Launches { get; private set; }

        public List<object?> Received { get; } = [];

        public override void Launch()
        {
            Launches++;
            // Registered at each launch, so every showing must deliver its own data.
            ContextView.GetComponent<ContextDataReciever>()!.SetDataCallback(Received.Add);
        }
    }
}
