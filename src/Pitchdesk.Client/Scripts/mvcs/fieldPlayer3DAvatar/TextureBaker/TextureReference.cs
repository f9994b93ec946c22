using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

/// <summary>A texture, or the id under which it can be fetched.</summary>
public sealed class TextureReference : IDisposable
{
    private Texture? _texture;

    public Texture? Texture
    {
        get => _texture;
        init => _texture = value;
    }

    public string DownloadId { get; init; } = "";

    /// <summary>The id names one of the game's own textures rather than one to download.</summary>
    public bool isLocalAsset { get; init; }

    /// <summary>The texture is never let go of.</summary>
    public bool keepAlive { get; init; }

    public string Name => Texture?.Name ?? DownloadId;

    public static implicit operator TextureReference(string downloadId) => new() { DownloadId = downloadId };

    public static implicit operator TextureReference(Texture texture) => new() { Texture = texture };

    /// <summary>Lets go of the texture: the game's resources unload it once no loader holds it.</summary>
    public void Dispose()
    {
        if (Texture is { } texture && !keepAlive)
        {
            if (ResourceLoader.GetRefCount(texture) == 0)
            {
                Resources.Unload(texture);
            }

            _texture = null;
        }
    }

    /// <summary>A reference of its own to the same texture, which a bake may let go of without touching this one.</summary>
    internal TextureReference Copy() => (TextureReference)MemberwiseClone();
}
