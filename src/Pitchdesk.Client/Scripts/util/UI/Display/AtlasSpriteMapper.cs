using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Finds the sprites whose names share a beginning by the rest of their names.</summary>
public sealed class AtlasSpriteMapper : Component
{
    public string atlasPath { get; init; } = "";

    public SpriteArt? GetSprite(string name) => SpriteCatalog.Find(atlasPath + name);
}
