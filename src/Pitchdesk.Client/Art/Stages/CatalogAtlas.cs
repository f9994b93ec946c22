/*
 * Paints a catalogue sprite as a texture when it is first asked for, and keeps it for later calls.
 * An empty or unknown name gives null and is not remembered, so an unknown one is looked up again
 * each time.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Art;

/// <summary>Offers the sprite catalogue to 3D materials, each sprite on a texture of its own.</summary>
public sealed class CatalogAtlas : ISpriteAtlas
{
    private const int LongerSide = 128;

    private readonly Dictionary<string, AtlasSprite> _painted = [];

    public static CatalogAtlas Instance { get; } = new();

    public AtlasSprite? GetSprite(string name)
    {
        if (!_painted.ContainsKey(name) && name != "" && SpriteCatalog.Find(name) is { } art)
        {
            // Scales the longer side to 128 and keeps the proportions: 200 by 100 becomes 128 by
            // 64.
            var longer = Math.Max(art.Width, art.Height);
            var texture = art.ToTexture(LongerSide * art.Width / longer, LongerSide * art.Height / longer);
            _painted[name] = new AtlasSprite(texture, 0, 0, texture.Width, texture.Height);
        }

        return _painted.GetValueOrDefault(name);
    }
}
