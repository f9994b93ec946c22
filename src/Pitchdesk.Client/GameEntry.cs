using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.characterPreview;
using com.brambleworks.pitchdesk.mvcs.login.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client;

/// <summary>Where a host hands over to the game, once the engine is ready.</summary>
public static class GameEntry
{
    public static void Start() => Scenes.Load(LoadSceneOnStart.BootSceneName);

    /// <summary>
    /// Call before the window opens. The first frames look for declared content in every method of the game, and the
    /// runtime lists a type's methods slowly the first time; another thread has them listed meanwhile, finds those that
    /// register sprites, and then what each class asks to have injected, which the login and the loading would find one
    /// class at a time.
    /// </summary>
    public static void Prepare() => Log.Observe(Task.Run(() =>
    {
        const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var types = typeof(GameEntry).Assembly.GetTypes();
        foreach (var type in types)
        {
            type.GetMethods(StaticMethods);
        }

        KitTheme.FindSprites();

        foreach (var type in types.Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }))
        {
            InjectionBinder.Prepare(type);
        }
    }), "Preparing the game");

    /// <summary>Opens the workbench for the 3D figures in place of the game.</summary>
    public static void ShowCharacterPreview()
    {
        TranslationLoader.LoadBuiltIn();
        Scenes.Load(CharacterPreviewBootstrap.SceneName);
    }

    /// <summary>Shows every control of the kit in place of the game.</summary>
    public static void ShowKit() => KitSheet.Build().AttachTo(null);
}
