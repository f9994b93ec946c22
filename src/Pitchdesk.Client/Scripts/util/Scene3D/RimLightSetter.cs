/*
 * Holds two rim-light settings and writes them into numbered shader properties on the materials of
 * the listed renderers. Every route that replaces a setting stores it first and then applies it,
 * so the materials follow. PopulateRenderersFrom only fills the list; a later apply call, or
 * creation of the component, pushes the values to the new renderers.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Gives a model's skin, hair and clothes up to two rim lights.</summary>
public sealed class RimLightSetter : Component
{
    /// <summary>
    /// Compared with the second part of a shader's slash-separated name, so
    /// "Group/SimpleSkinShader" matches while a bare "SimpleSkinShader" does not.
    /// </summary>
    private static readonly string[] ShaderNames =
    [
        "SimpleClothingShader", "SimpleClothingShaderWithLogos", "SimpleSkinShader", "SimpleSkinShaderWithCorrections",
        "SimpleSkinShaderWithCorrectionsAndDecals", "SimpleHairShader", "DecalClothingShader", "DecalSkinShader",
    ];

    /// <summary>
    /// The index is also the suffix of the shader properties: slot 0 feeds _RimLightWidth_0.
    /// Changing a settings object in place reaches no material until it is applied again.
    /// </summary>
    private readonly RimLightSettings[] _settings = [new(), new()];

    public List<MeshRenderer> renderers { get; set; } = [];

    public RimLightSettings Rim1
    {
        get => _settings[0];
        set => UpdateSettings(value, Rim2);
    }

    public RimLightSettings Rim2
    {
        get => _settings[1];
        set => UpdateSettings(Rim1, value);
    }

    public static void ApplySettingsToMat(Material material, RimLightSettings settings, int i) => material
        .SetFloat($"_RimLightRotation_{i}", settings.rotation)
        .SetFloat($"_RimLightWidth_{i}", settings.width)
        .SetFloat($"_RimLightMultiplier_{i}", settings.multiplier)
        .SetFloat($"_RimLightPower_{i}", settings.power)
        .SetColor($"_RimLightColor_{i}", settings.color);

    /// <summary>
    /// Both slots are stored before anything is applied, so one pass writes the new pair.
    /// </summary>
    public void UpdateSettings(RimLightSettings rim1, RimLightSettings rim2)
    {
        (_settings[0], _settings[1]) = (rim1, rim2);
        ApplyAll();
    }

    public RimLightSettings GetLight(int i) => _settings[i];

    /// <summary>
    /// Only indices 0 and 1 exist; any other throws before a material is touched.
    /// </summary>
    public void SetLight(RimLightSettings settings, int i)
    {
        _settings[i] = settings;
        ApplyLightByIdx(i);
    }

    public void ApplyAll()
    {
        ApplyLightByIdx(1);
        ApplyLightByIdx(0);
    }

    public void ApplyLightByIdx(int i) => renderers.ForEach(renderer => ApplySettingsToMat(renderer.Material, _settings[i], i));

    /// <summary>
    /// Replaces the whole list. The filter reads SharedMaterial, while applying writes through
    /// Material.
    /// </summary>
    public void PopulateRenderersFrom(SceneObject go) => renderers = go.GetComponentsInChildren<MeshRenderer>()
        .FindAll(renderer => renderer.SharedMaterial.Shader.Name.Split('/') is [_, var name, ..] && ShaderNames.Contains(name));

    protected override void OnCreate() => ApplyAll();
}

/// <summary>One rim light. Its rotation is in degrees on the picture: 0 lights the right edge, 90 the top.</summary>
public sealed class RimLightSettings
{
    public float width { get; set; } = 2;

    public float rotation { get; set; }

    public float multiplier { get; set; }

    public float power { get; set; } = 0.5f;

    public Color color { get; set; } = Color.White;
}
