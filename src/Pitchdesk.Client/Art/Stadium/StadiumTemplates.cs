/*
 * Assembles a complete stadium for each template path, differing only in the number of tiers.
 * Stadium shows the pitch, structure and glows with fixed colours, and the boards, fascias, crowd
 * and flags through the tint shader. The tinted renderers are also handed to
 * StadiumColoredMeshHolder, and the flags to StadiumFanHolder, so other code can reach them.
 */
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.stadium.view;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>The stadium models, which gain a tier with every second level. They stand in a <see cref="StadiumScenery"/>.</summary>
internal static class StadiumTemplates
{
    private static readonly Color UntintedStands = Color.FromRgb(0x1F6FE0);

    [Template("Prefabs/Stadium/StadiumInsideLvl2Night")]
    private static SceneObject Small() => Stadium(tiers: 1);

    /// <summary>
    /// The level in a path does not give the tiers by itself: StadiumLiveLvl2 has two,
    /// StadiumInsideLvl2Night one.
    /// </summary>
    [Template("Prefabs/Stadium/StadiumInsideLvl4Night")]
    [Template("Prefabs/Stadium/StadiumLiveLvl2")]
    private static SceneObject Medium() => Stadium(tiers: 2);

    [Template("Prefabs/Stadium/StadiumInsideLvl6Night")]
    private static SceneObject Large() => Stadium(tiers: 3);

    private static SceneObject Stadium(int tiers)
    {
        var stands = new StandsModel(tiers);
        var fans = Tinted(stands.Flags(), StadiumTextures.Flag);
        // A mesh that is to follow the tint must be in this array, which both parents it to the
        // stadium and lists it in the holder.
        MeshRenderer[] colored =
        [
            Tinted(StandsModel.Boards(), StadiumTextures.Boards),
            Tinted(stands.Fascias(), StadiumTextures.Fascia),
            Tinted(stands.Crowd(), StadiumTextures.Crowd),
            fans,
        ];
        var stadium = new SceneObject("Stadium",
            Props.Show(PitchModel.Build(), new Material(Shader.Unlit)).SceneObject,
            Props.Show(stands.Structure(), new Material(Shader.Unlit)).SceneObject,
            Props.Show(stands.Glows(), new Material(Shader.Glow) { MainTexture = StadiumTextures.Glow }).SceneObject);
        return stadium
            .Add(colored.Select(renderer => renderer.SceneObject))
            .With(
                new Renderable { others = [stadium] },
                new StadiumColoredMeshHolder { coloredMeshes = colored },
                new StadiumFanHolder { fans = fans.SceneObject });
    }

    /// <summary>
    /// Each call makes a material of its own, so a new tint has to be set on every renderer.
    /// </summary>
    private static MeshRenderer Tinted(Mesh mesh, Texture masks) =>
        Props.Show(mesh, new Material(Shader.StadiumTint) { MainTexture = masks }.SetColor("_ColorTint", UntintedStands));
}
