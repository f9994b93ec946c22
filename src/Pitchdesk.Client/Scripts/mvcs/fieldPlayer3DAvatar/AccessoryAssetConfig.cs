using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;

/// <summary>An accessory's mesh and textures, and the socket that takes them.</summary>
public sealed class AccessoryAssetConfig : LoaderOwnedAsset
{
    public AccessoryTypes type { get; init; }

    public Texture? normal { get; set; }

    public Texture? albedo { get; set; }

    public Mesh? mesh { get; set; }

    protected override void Release() => (normal, albedo, mesh) = (null, null, null);
}
