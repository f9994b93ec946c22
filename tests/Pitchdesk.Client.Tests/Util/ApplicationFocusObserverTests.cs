/*
 * Checks that listeners registered before any observer exists are kept and hear each change once,
 * although two observers are spawned. The first moves to the persistent scene and the second is
 * destroyed.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Util;

public sealed class ApplicationFocusObserverTests : EngineTest
{
    [Fact]
    public void EarlyListenersHearOneObserverOnly()
    {
        var heard = new List<string>();
        // A named function, so that adding and removing refer to the same method. An entry from it
        // would break the expected list.
        void Removed(bool focused) => heard.Add("removed");
        ApplicationFocusObserver.AddFocusListener(focused => heard.Add($"focus {focused}"));
        ApplicationFocusObserver.AddFocusListener(Removed);
        ApplicationFocusObserver.RemoveFocusListener(Removed);

        var first = Spawn(new ApplicationFocusObserver());
        var second = Spawn(new ApplicationFocusObserver());
        ApplicationFocusObserver.AddPauseListener(paused => heard.Add($"pause {paused}"));
        RunFrames();
        Application.SetMinimised(true);
        Application.SetMinimised(false);

        Assert.Equal(["focus False", "pause True", "focus True", "pause False"], heard);
        Assert.Same(Scenes.Persistent, first.SceneObject.Scene);
        Assert.True(second.SceneObject.IsDestroyed);
    }
}
