using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>A stage's slot for one player: it loads his model, has his look applied, then dresses, lights and animates him.</summary>
public sealed class FieldPlayerAppearance : Renderable, IAvatarGenerator
{
    private const string BaseCharacter = "BaseCharacter";
    private const string AnimationIdx = "AnimationIdx";
    private const int AnimationCount = 3;

    private string? _currentName;
    private Renderable? _current;
    private int _latestGeneration, _latestLoad;
    private bool _isLoading;

    public SceneObject? characterSpotLight { get; init; }

    public AnimatorController? animatorController { get; set; }

    public RimLightSetter? rimLightSetter { get; set; }

    /// <summary>The least and the greatest scale of the model; (0, 0) leaves the scale alone.</summary>
    public Vector2 heightRange { get; init; }

    /// <summary>The generated part of the model that stands here now, if it is a generated player.</summary>
    public FieldPlayerGeneratedAppearance? GeneratedAppearance =>
        _current.Exists() ? _current.GetComponent<FieldPlayerGeneratedAppearance>() : null;

    private Stage? Stage => field ??= GetComponentInParent<Stage>(includeInactive: true);

    /// <summary>Builds the player as he looks in his club's kit.</summary>
    /// <param name="keepVisible">Handed on; a look shows as soon as it is built either way.</param>
    /// <param name="headOnly">Handed on; the whole figure is built either way, and the camera decides what shows.</param>
    public IEnumerator Generate(
        FieldPlayerVO fieldPlayer, JerseyResolver? jResolver = null, bool keepVisible = false, bool headOnly = false, bool randomizeHeight = true)
    {
        if (fieldPlayer is null)
        {
            throw new NullReferenceException("cannot generate appearance for: fieldPlayer is null");
        }

        return Generate(LookOf(fieldPlayer), randomizeHeight);
    }

    /// <summary>What of a player shows in 3D; the crest in the colours in which the club shows it everywhere else.</summary>
    public static PlayerLook LookOf(FieldPlayerVO player)
    {
        var club = player.club;
        var logo = club?.logoName ?? "";
        var tint = logo == "" ? null : LogoAssetConfiguration.Instance.TintOf(logo, club?.logoTintData);
        return new PlayerLook(
            player.PresentationData, player.id?.GetSeed() ?? 0, player.bestPosition, player.potentialStars.stars, club?.kit, logo, tint);
    }

    /// <summary>Builds the look across frames. Of overlapping generations, the latest wins and the others just end.</summary>
    public IEnumerator Generate(PlayerLook look, bool randomHeight)
    {
        var generation = ++_latestGeneration;
        var generated = look.Presentation?.Generated;
        if ((generated is null ? look.Presentation?.Custom?.AssetName : BaseCharacter) is not { } modelName)
        {
            Clear();
            yield break;
        }

        yield return Load(modelName);
        if (generation != _latestGeneration || !_current.Exists())
        {
            yield break;
        }

        if (generated is not null)
        {
            _current.GetComponent<FieldPlayerGeneratedAppearance>()?.Apply(generated, look, randomizeHeight: true);
        }

        Finish(_current.SceneObject, look, randomHeight);
    }

    public IEnumerator Load(string assetName)
    {
        if (assetName == _currentName && !_isLoading)
        {
            _current?.SceneObject.LocalPosition = Vector3.Zero;
            _current?.SceneObject.LocalRotation = Quaternion.Identity;
            yield break;
        }

        var load = ++_latestLoad;
        (_currentName, _isLoading) = (assetName, true);
        var request = Resources.LoadAsync<Template>($"FieldPlayerAssets/{assetName}");
        yield return request;
        if (load == _latestLoad && RemoveModel())
        {
            yield return Wait.NextFrame;
        }

        if (load != _latestLoad)
        {
            yield break;
        }

        _isLoading = false;
        if (request.Asset is { } template)
        {
            _current = template.Instantiate(SceneObject).GetComponent<Renderable>();
            Stage?.AddRenderable(_current);
        }
    }

    protected override void OnCreate() => rimLightSetter ??= GetComponent<RimLightSetter>();

    private void Clear()
    {
        _latestLoad++;
        (_currentName, _isLoading) = (null, false);
        RemoveModel();
    }

    private bool RemoveModel()
    {
        if (!_current.Exists())
        {
            return false;
        }

        // The spotlight must outlive the model that it is mounted on.
        characterSpotLight?.SetParent(SceneObject.Parent);
        Stage?.RemoveRenderable(_current);
        _current.SceneObject.Destroy();
        _current = null;
        return true;
    }

    private void Finish(SceneObject model, PlayerLook look, bool randomHeight)
    {
        if (animatorController is not null && model.GetComponentInChildren<Animator>() is { } animator)
        {
            animator.Controller = animatorController;
            animator.SetInteger(AnimationIdx, new Random(look.Seed).Next(AnimationCount));
            animator.Speed = 1;
            animator.StartPlayback();
        }

        model.GetComponent<JerseySetter>()?.Render(look.Kit, look.Logo, look.LogoTint);
        rimLightSetter?.PopulateRenderersFrom(model);
        rimLightSetter?.ApplyAll();
        if (characterSpotLight is { } spot && model.GetComponentInChildren<CharacterSpotlightTag>() is { } mount)
        {
            spot.SetParent(mount.SceneObject);
            (spot.LocalPosition, spot.LocalRotation, spot.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }

        if (heightRange != Vector2.Zero)
        {
            model.LocalScale = new Vector3(randomHeight ? Maths.Clamp(model.LocalScale.Y, heightRange.X, heightRange.Y) : 1);
        }
    }
}
