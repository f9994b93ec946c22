using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>One look: a skin colour with the hair colours, hair cuts and face shapes that go with it.</summary>
public sealed record MeshToColorConfig(
    Color skinColor, List<Color> hairColors, List<MeshConfig> meshAndMaterial, List<MorphMeshInfluence> morphMeshes);

/// <summary>Picks a coherent look for a head from one random value and hands it to the parts' modifiers.</summary>
public sealed class MetaMeshModifier : Component
{
    private const int ColorSpread = 9999;
    private const int CutSpread = 999999;

    public MeshTinter? skinColor { get; init; }

    public MeshTinter? beardColor { get; init; }

    public MeshTinter? hairColor { get; init; }

    public MeshChanger? hairCut { get; init; }

    public MeshChanger? facialHairCut { get; init; }

    public MeshMorpher? morpher { get; init; }

    public List<MeshToColorConfig> config { get; init; } = [];

    public Random random { get; init; } = new();

    /// <summary>The beard id and the beard's cut are not chosen here; the beard only takes the hair colour.</summary>
    public void SetHairData(float rndHair, string? fixedHairId, string? fixedBeardId)
    {
        var r = Math.Clamp(rndHair, 0, 1);
        if (config.Count == 0)
        {
            return;
        }

        var group = config[Math.Min((int)(r * config.Count), config.Count - 1)];
        var (cuts, colors) = (group.meshAndMaterial.Count, group.hairColors.Count);
        if (cuts == 0 && colors == 0)
        {
            return;
        }

        if (!string.IsNullOrEmpty(fixedHairId))
        {
            hairCut?.SetData(r, fixedHairId);
        }
        else if (cuts > 0)
        {
            hairCut?.SetMeshAndMaterial(group.meshAndMaterial[(int)(r * CutSpread) % cuts]);
        }

        skinColor?.TintColor = group.skinColor;
        if (colors > 0)
        {
            var hair = group.hairColors[(int)(r * ColorSpread) % colors];
            beardColor?.TintColor = hair;
            hairColor?.TintColor = hair;
        }

        morpher?.SetMorphMeshes(group.morphMeshes);
    }
}
