using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.characterPreview;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace Pitchdesk.Client;

/// <summary>Where a host hands over to the game, once the engine is ready.</summary>
public static class GameEntry
{
    public static void Start() => Scenes.Load(LoadSceneOnStart.BootSceneName);

    /// <summary>
    /// Call before the window opens. The first frames look for declared content in every method of the game, and the
    /// runtime lists a type's methods slowly the first time; another thread has them listed meanwhile.
    /// </summary>
    public static void Prepare() => Task.Run(() =>
    {
        const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(GameEntry).Assembly.GetTypes())
        {
            type.GetMethods(StaticMethods);
        }
    });

    /// <summary>Opens the workbench for the 3D figures in place of the game.</summary>
    public static void ShowCharacterPreview()
    {
        TranslationLoader.LoadBuiltIn();
        Scenes.Load(CharacterPreviewBootstrap.SceneName);
    }

    /// <summary>Shows every control of the kit in place of the game.</summary>
    public static void ShowKit() => KitSheet.Build().AttachTo(null);
}
