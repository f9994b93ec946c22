using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>The game's built-in texts and an interface root, under which a test builds the views it looks at.</summary>
public abstract class TutorialViewTest : EngineTest
{
    protected TutorialViewTest()
    {
        TranslationLoader.LoadBuiltIn();
        Root = SceneObject.Create("Root").With(new WidgetRoot());
    }

    protected SceneObject Root { get; }
}
