using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>Every sprite by name. A name that nobody registered may still be one of the icon font's.</summary>
public static class SpriteCatalog
{
    private static readonly Dictionary<string, SpriteArt> Registered = [];
    private static readonly Dictionary<string, SpriteArt?> Made = [];
    private static readonly List<Func<string, SpriteArt?>> Families = [];
    private static readonly Queue<Action> Pending = [];

    /// <summary>Finds an icon by its name in the icon font; the theme installs it.</summary>
    public static Func<string, IconSprite?> IconSource { get; set; } = _ => null;

    /// <summary>The names registered one by one.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            RunPending();
            return Registered.Keys;
        }
    }

    /// <summary>Puts registrations off until the catalogue is first read.</summary>
    public static void AddLater(Action register) => Pending.Enqueue(register);

    public static void Add(string name, SpriteArt art)
    {
        if (!Registered.TryAdd(name, art))
        {
            throw new InvalidOperationException($"The sprite \"{name}\" is registered twice.");
        }
    }

    /// <summary>Registers art painted on a canvas of the given size, whose origin is its top left corner.</summary>
    public static void Add(string name, int width, int height, Action<SKCanvas> paint, Insets border = default) =>
        Add(name, new PaintedSprite(width, height, paint) { Border = border });

    /// <summary>Gives an icon a second name and, optionally, a colour of its own.</summary>
    public static void AddIcon(string name, string icon, Color? color = null) =>
        Add(name, (IconSource(icon) ?? throw new ArgumentException($"There is no icon \"{icon}\".")).InColor(color ?? Color.White));

    /// <summary>Registers a maker of sprites whose names follow a pattern; it answers null for other names.</summary>
    public static void AddFamily(Func<string, SpriteArt?> make)
    {
        Families.Add(make);
        Made.Clear();
    }

    public static bool Contains(string name) => Find(name) is not null;

    /// <summary>For names that may rightly be absent.</summary>
    public static SpriteArt? Find(string name)
    {
        RunPending();
        if (!Registered.TryGetValue(name, out var art) && !Made.TryGetValue(name, out art))
        {
            Made[name] = art = Make(name);
        }

        return art;
    }

    /// <summary>Like <see cref="Find"/>, but an unknown name is reported as missing content.</summary>
    public static SpriteArt? Get(string name)
    {
        var art = Find(name);
        if (art is null)
        {
            MissingContent.Report(ContentKind.Sprite, name);
        }

        return art;
    }

    private static void RunPending()
    {
        while (Pending.TryDequeue(out var register))
        {
            register();
        }
    }

    private static SpriteArt? Make(string name) =>
        Families.Select(make => make(name)).FirstOrDefault(art => art is not null) ?? IconSource(name);
}
