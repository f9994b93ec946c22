/*
 * Keeps a head's normal map and its separate head, brows and eyes meshes; Release sets all four to
 * null together.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;

/// <summary>The meshes of one head.</summary>
public sealed class FieldPlayerHeadConfig : LoaderOwnedAsset
{
    public Texture? normal { get; set; }

    public Mesh? head { get; set; }

    public Mesh? brows { get; set; }

    public Mesh? eyes { get; set; }

    protected override void Release() => (normal, head, brows, eyes) = (null, null, null, null);
}
