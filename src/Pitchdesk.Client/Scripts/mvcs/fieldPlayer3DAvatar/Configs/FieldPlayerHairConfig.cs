/*
 * Keeps three references that may be null, before they are set and again after Release, which
 * drops them together without destroying anything itself.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;

/// <summary>The mesh and textures of one hair style.</summary>
public sealed class FieldPlayerHairConfig : LoaderOwnedAsset
{
    public Texture? normal { get; set; }

    public Texture? albedo { get; set; }

    public Mesh? mesh { get; set; }

    protected override void Release() => (normal, albedo, mesh) = (null, null, null);
}
