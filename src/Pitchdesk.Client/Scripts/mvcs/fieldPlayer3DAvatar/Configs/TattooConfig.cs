using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;

/// <summary>A tattoo to bake into a texture. Its offset counts from the top left; the scale turns it into layout pixels.</summary>
public sealed record TattooConfig(
    TextureReference texture, (int X, int Y) offset, TattooBodyArea bodyArea = TattooBodyArea.Body, float offsetScale = 0.5f);

public enum TattooBodyArea
{
    Body = 0,
    Head = 1,
}
