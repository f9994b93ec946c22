/*
 * Drives the shader values of a private copy of the pack's material, so other models that use the
 * shared one keep their look. The copy is made on start, or in a later frame if no mesh renderer
 * with a material was there yet. Until then a front that is set is only remembered, and it is
 * applied once the copy exists. Each update writes the current front again.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Burns a pack's model away from one edge as <see cref="DissolveFront"/> goes from 0 to 1, through its own material.</summary>
public sealed class BoosterPackDissolveHelper : Component
{
    public const string BurnColorName = "_BurnColor";
    public const string DissolveAngleName = "_DissolveAngle";
    public const string DissolveStartName = "_DissolveStart";
    public const string DissolveWidthName = "_DissolveWidth";
    public const string AlphaName = "_Alpha";

    private const float Whole = 100;
    private const float DarkAlpha = 0.2f;

    private Material? _material;

    public float dissolveStart { get; init; } = 0.05f;

    public float dissolveEnd { get; init; } = 0.85f;

    public Color burnColor { get; init; } = Color.White;

    /// <summary>The angle of the burning edge.</summary>
    public float rotation { get; init; }

    public float width { get; init; }

    /// <summary>Found among the children when not set.</summary>
    public MeshRenderer? meshRenderer { get; set; }

    public Material? Material => _material;

    public float DissolveFront
    {
        get;
        set
        {
            field = value;
            if (_material is null)
            {
                return;
            }

            // Beyond both ends the edge lies far outside the model, so that it is whole or gone.
            _material.SetFloat(DissolveStartName, value <= 0 ? Whole : value >= 1 ? -Whole : 1 - (dissolveStart + ((dissolveEnd - dissolveStart) * value)));
            // While burning, the copy is put back in case the mesh was given another material in
            // between.
            if (value is > 0 and < 1)
            {
                PutOn();
            }
        }
    }

    public void Darken(bool hide)
    {
        if (!Prepare())
        {
            return;
        }

        _material!.SetFloat(AlphaName, hide ? DarkAlpha : 1);
        PutOn();
        if (!hide)
        {
            // Bringing the pack back to full alpha also undoes any burn.
            DissolveFront = 0;
        }
    }

    public void Show() => DissolveFront = 0;

    protected override void OnStart() => Prepare();

    protected override void OnUpdate()
    {
        if (_material is null)
        {
            Prepare();
        }

        // Assigning the property to itself runs its setter, which sends the value to the material
        // again.
        DissolveFront = DissolveFront;
    }

    /// <summary>
    /// Returns whether the copy exists, making it on the first call that finds a material; later
    /// calls change nothing.
    /// </summary>
    private bool Prepare()
    {
        if (_material is not null)
        {
            return true;
        }

        meshRenderer ??= GetComponentInChildren<MeshRenderer>();
        if (meshRenderer?.SharedMaterial is not { } shared)
        {
            return false;
        }

        _material = new Material(shared)
            .SetFloat(DissolveAngleName, rotation)
            .SetFloat(DissolveWidthName, width)
            .SetColor(BurnColorName, burnColor)
            .SetFloat(AlphaName, 1);
        PutOn();
        // Catches up with a front that was set before there was a material.
        DissolveFront = DissolveFront;
        return true;
    }

    private void PutOn()
    {
        if (meshRenderer is not null && _material is not null && meshRenderer.SharedMaterial != _material)
        {
            meshRenderer.SharedMaterial = _material;
        }
    }
}
