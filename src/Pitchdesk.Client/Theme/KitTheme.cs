using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>Gives the widgets the game's icons, sprites and tooltip. Nothing is loaded before it is needed.</summary>
internal static class KitTheme
{
    // Looking at every method of the game takes a sixteenth of a second, which the start does on another thread.
    private static readonly Lazy<MethodInfo[]> SpritePainters = new(FindSpritePainters);

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game, the driver and the tests all need it before their first widget.")]
    internal static void Install()
    {
        Tooltip.Factory = Kit.TooltipLayer;
        SpriteCatalog.IconSource = Icons.Find;
        SpriteCatalog.AddLater(RegisterSprites);
    }

    /// <summary>Finds the methods that register sprites, on any thread, ahead of the catalogue's first reading.</summary>
    internal static void FindSprites() => _ = SpritePainters.Value;

    private static void RegisterSprites()
    {
        foreach (var method in SpritePainters.Value)
        {
            Log.Guard(method.CreateDelegate<Action>());
        }
    }

    private static MethodInfo[] FindSpritePainters()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return [.. typeof(KitTheme).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(SpritesAttribute)))];
    }
}
