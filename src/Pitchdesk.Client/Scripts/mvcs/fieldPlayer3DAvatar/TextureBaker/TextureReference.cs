using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;

/// <summary>A texture, or the id under which it can be fetched.</summary>
public sealed class TextureReference
{
    public Texture? Texture { get; init; }

    public string DownloadId { get; init; } = "";

    public string Name => Texture?.Name ?? DownloadId;

    public static implicit operator TextureReference(string downloadId) => new() { DownloadId = downloadId };

    public static implicit operator TextureReference(Texture texture) => new() { Texture = texture };
}
