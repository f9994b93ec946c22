using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>The first scene. It shows nothing, and sets up what outlives every later one.</summary>
public static class BootScene
{
    [Template(Scenes.Folder + LoadSceneOnStart.BootSceneName)]
    private static SceneObject Build() =>
        new(LoadSceneOnStart.BootSceneName,
            new SceneObject("FocusObserver").With(new ApplicationFocusObserver()),
            new SceneObject("BackButton").With(new HardwareBackButtonListener()),
            new SceneObject("Boot").With(new LoadSceneOnStart { sceneName = LoginBootstrap.SceneName }));
}
