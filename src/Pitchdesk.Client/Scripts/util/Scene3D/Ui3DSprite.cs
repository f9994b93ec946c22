/*
 * Remembers the object's mesh and scale at creation and derives each sprite's look from those
 * originals, so repeated changes do not add up. Setting a different atlas or sprite name triggers
 * an update; before creation it is only stored.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows a sprite on the quad of its object, widened to the sprite's shape.</summary>
public sealed class Ui3DSprite : Component
{
    private MeshRenderer? meshRenderer;
    private Mesh? defaultMesh;
    private Vector3 defaultScale;

    public ISpriteAtlas? atlas
    {
        get;
        set => Change(ref field, value);
    }

    public string spriteName
    {
        get;
        set => Change(ref field, value);
    } = "";

    public void UpdateSprite()
    {
        if (meshRenderer is null)
        {
            return;
        }

        // An empty name, no atlas or an unknown sprite brings back the original mesh and scale;
        // the material keeps its last texture.
        if (spriteName == "" || atlas?.GetSprite(spriteName) is not { } sprite)
        {
            (meshRenderer.Mesh, SceneObject.LocalScale) = (defaultMesh, defaultScale);
            return;
        }

        var rect = sprite.UvRect;
        meshRenderer.Material.MainTexture = sprite.Texture;
        // Snaps each corner to an edge of the sprite's rectangle: a corner at (0, 1) gets (rect.X,
        // rect.W).
        meshRenderer.Mesh = defaultMesh?.WithUvs(
            [.. defaultMesh.GetUvs().Select(uv => new Vector2(uv.X < 0.5f ? rect.X : rect.Z, uv.Y > 0.5f ? rect.W : rect.Y))]);
        // Height stays and width follows the aspect: a 200 by 100 sprite doubles the original X
        // scale.
        SceneObject.LocalScale = defaultScale with { X = defaultScale.X * sprite.Width / sprite.Height };
    }

    protected override void OnCreate()
    {
        meshRenderer = GetComponent<MeshRenderer>();
        (defaultMesh, defaultScale) = (meshRenderer?.Mesh, SceneObject.LocalScale);
        UpdateSprite();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!Equals(setting, value))
        {
            setting = value;
            UpdateSprite();
        }
    }
}
