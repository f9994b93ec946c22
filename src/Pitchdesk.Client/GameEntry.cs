using System.Globalization;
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
    /// class at a time. Another thread loads what the culture needs for capitals, comparisons, dates and numbers.
    /// </summary>
    public static void Prepare()
    {
        PrepareCulture(CultureInfo.CurrentCulture);
        PrepareTypes();
    }

    private static void PrepareTypes() => Log.Observe(Task.Run(() =>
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

    // The first text that the culture turns to capitals builds a collator (about 9 ms), and its first date and number
    // load that part of its data and read the local time zone: the first screen to show a capital or a date would
    // otherwise spend that in its opening frame. The culture's data is shared and safe to load from any thread.
    private static void PrepareCulture(CultureInfo culture) => Log.Observe(Task.Run(() =>
    {
        _ = "a".ToUpper(culture);
        _ = culture.CompareInfo.Compare("a", "b", CompareOptions.None);
        _ = DateTime.UnixEpoch.ToLocalTime().ToString("g", culture);
        _ = 1234.5.ToString("N", culture);
    }), "Preparing the culture");

    /// <summary>Opens the workbench for the 3D figures in place of the game.</summary>
    public static void ShowCharacterPreview()
    {
        TranslationLoader.LoadBuiltIn();
        Scenes.Load(CharacterPreviewBootstrap.SceneName);
    }

    /// <summary>Shows every control of the kit in place of the game.</summary>
    public static void ShowKit() => KitSheet.Build().AttachTo(null);
}
