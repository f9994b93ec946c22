using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>Gives the widgets the game's icons, sprites and tooltip. Nothing is loaded before it is needed.</summary>
internal static class KitTheme
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game, the driver and the tests all need it before their first widget.")]
    internal static void Install()
    {
        Tooltip.Factory = Kit.TooltipLayer;
        SpriteCatalog.IconSource = Icons.Find;
        SpriteCatalog.AddLater(RegisterSprites);
    }

    private static void RegisterSprites()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in typeof(KitTheme).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.IsDefined(typeof(SpritesAttribute)))
            {
                Log.Guard(method.CreateDelegate<Action>());
            }
        }
    }
}
