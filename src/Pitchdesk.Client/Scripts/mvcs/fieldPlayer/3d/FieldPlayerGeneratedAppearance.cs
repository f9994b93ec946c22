/*
 * Dresses the base character as one generated player within a single call. Generate derives the
 * look and passes it to Apply, which loads head, hair and accessories, draws from a seeded random
 * source what the look leaves open, then sets height and build and has the materials painted. The
 * same model can receive look after look, so a step that skips its part leaves the former one
 * showing.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.morph;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>Turns the base character into one player: head, hair, skin, beard, tattoos, accessories, build and height.</summary>
public sealed class FieldPlayerGeneratedAppearance : Renderable, IAvatarGenerator
{
    private const float CleanDelaySeconds = 5;

    private readonly Dictionary<string, SceneObject> _loaders = [];

    public required GeneratedPlayerContentMapping config { get; init; }

    public required MeshRenderer head { get; init; }

    public required MeshRenderer eyes { get; init; }

    public required MeshRenderer brows { get; init; }

    public required MeshRenderer hair { get; init; }

    public required MeshRenderer body { get; init; }

    public required AccessorySocket[] accessories { get; init; }

    /// <summary>The player's look from his presentation, which must be a generated one. The kit is the slot's business.</summary>
    public IEnumerator Generate(FieldPlayerVO fieldPlayer, JerseyResolver? jResolver, bool keepVisible, bool headOnly, bool randomizeHeight)
    {
        // As an iterator, this does nothing until it is first advanced, so a missing generated
        // look throws then and not at the call.
        var look = FieldPlayerAppearance.LookOf(fieldPlayer);
        Apply(
            look.Presentation?.Generated ?? throw new InvalidOperationException($"{fieldPlayer.id} has no generated look"),
            look,
            randomizeHeight);
        yield break;
    }

    /// <summary>Applies a look. Parts are made in memory, so this takes no frame and two looks can never mix.</summary>
    public void Apply(FieldPlayerGeneratedPresentation look, PlayerLook player, bool randomizeHeight)
    {
        Load<FieldPlayerHeadConfig>("Heads", look.HeadType).Done(ShowHead);
        Load<FieldPlayerHairConfig>("Hair", look.HairType).Done(ShowHair);

        // Accessories and height share this source in that order, so swapping them would change
        // the height that a seed yields. An explicit list, even an empty one, is used as it is and
        // draws nothing.
        var random = new Random(player.Seed);
        ShowAccessories(look.Accessories is { Explicit: true } listed
            ? listed.Assets
            : config.GetRandomAccessoriesForPosition(player.BestPosition, random, player.Stars) ?? []);

        // A draw of 0 gives heightRange.Y, and larger draws move towards X: for (0.9, 1.1), a draw
        // of 0.25 gives 1.1 - 0.2 * 0.25 = 1.05.
        var height = randomizeHeight ? float.Lerp(config.heightRange.Y, config.heightRange.X, (float)random.NextDouble()) : 1;
        SceneObject.LocalScale = new Vector3(height);
        GetComponent<FieldPlayerMorpher>()?.SetMorphTarget("skinny", look.BodyType == "Body_Skinny" ? 1 : 0);
        config.Paint(look, head, brows, hair, body);
        ResourceCleaner.Instance.CleanInSeconds(CleanDelaySeconds);
    }

    /// <summary>Loads a part, letting go of the last one of its type. The promise holds nothing for an unknown name.</summary>
    public IPromise<T?> Load<T>(string type, string assetName) where T : class => Promise.Resolved(
        GetLoader(type).GetOrAddComponent<ResourceLoader>().LoadNow<T>($"FieldPlayerAssets/Generated/{type}/{assetName}"));

    /// <summary>
    /// Creates a type's child object on first request and returns the same one afterwards, so that
    /// Load meets the loader that holds the type's last part.
    /// </summary>
    public SceneObject GetLoader(string type) =>
        _loaders.GetValueOrDefault(type) ?? (_loaders[type] = SceneObject.Create($"ResourceLoader_{type}", SceneObject));

    private static void Show(MeshRenderer renderer, Mesh? mesh, Texture? normal, Texture? albedo)
    {
        renderer.Mesh = mesh;
        renderer.Material.SetTexture("_Normal", normal).MainTexture = albedo;
    }

    private void ShowHead(FieldPlayerHeadConfig? asset)
    {
        // An unknown head name arrives as null and leaves the former meshes and normal map in
        // place.
        if (asset is not null)
        {
            (head.Mesh, eyes.Mesh, brows.Mesh) = (asset.head, asset.eyes, asset.brows);
            head.Material.SetTexture("_Normal", asset.normal);
        }
    }

    private void ShowHair(FieldPlayerHairConfig? asset)
    {
        if (asset is not null)
        {
            Show(hair, asset.mesh, asset.normal, asset.albedo);
        }

        // Looks at whatever hair mesh is now in place; a missing mesh (null) or a negative index
        // fails the pattern, and no weight is set.
        if (hair.Mesh?.GetBlendShapeIndex("GeneratedHair") is { } index and >= 0)
        {
            hair.SetBlendShapeWeight(index, 100);
        }
    }

    private void ShowAccessories(IEnumerable<string> ids)
    {
        // Emptied first, since a socket that no id fills would otherwise keep the last look's
        // accessory.
        Array.ForEach(accessories, socket => socket.SkinnedMeshRenderer.Mesh = null);
        foreach (var id in ids)
        {
            Load<AccessoryAssetConfig>("Accessories", id).Done(asset =>
            {
                // For an unknown id the asset is null and matches no socket, so the loop body does
                // not run. Sockets that share a type all show the accessory.
                foreach (var socket in accessories.Where(socket => socket.type == asset?.type))
                {
                    Show(socket.SkinnedMeshRenderer, asset!.mesh, asset.normal, asset.albedo);
                }
            });
        }
    }
}
