using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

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
}
