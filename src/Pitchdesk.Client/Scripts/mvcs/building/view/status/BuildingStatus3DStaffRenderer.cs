using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// What a building produces, on its sign in the city: the progress of the cycle, and once it is done the produced item's
/// picture under a glow that pulses until it is collected.
/// </summary>
public sealed class BuildingStatus3DStaffRenderer : Component, IRenderer<BuildingInstanceVO>
{
    public const string CutoffProperty = "_Cutoff";

    private const float LowestAlpha = 0.3f;

    private Color _color;

    public SceneObject? buttonContainer { get; init; }

    public MeshRenderer? itemSpriteRenderer { get; init; }

    public MeshRenderer? productionSpriteRenderer { get; init; }

    public MeshRenderer? blinkingEffectRenderer { get; init; }

    public SceneObject? progressBar { get; init; }

    /// <summary>Its material's cut-off hides the share of the bar that is still to come.</summary>
    public MeshRenderer? progressBarMask { get; init; }

    public float _alpha { get; private set; }

    public bool _increasing { get; private set; } = true;

    public BuildingInstanceVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                return;
            }

            progressBar?.SetActive(false);
            buttonContainer?.SetActive(true);
            itemSpriteRenderer?.SceneObject.SetActive(false);
            productionSpriteRenderer?.SceneObject.SetActive(false);
            blinkingEffectRenderer.TrySetActive(false);
            if (value.isProducing)
            {
                productionSpriteRenderer?.SceneObject.SetActive(value.itemProduction?.endTime != 0);
            }

            if (value.itemProduction is { } production && production.endTime < GameTimer.Now)
            {
                var asset = production.rewards?.FirstOrDefault()?.itemRewards?.FirstOrDefault()?.asset ?? "";
                LoadSprite(asset, productionSpriteRenderer);
            }
        }
    }

    /// <summary>The pulse: up at twice the frame time, down at the frame time, turning at full and at <see cref="LowestAlpha"/>.</summary>
    public static (float Alpha, bool Increasing) Blink(float alpha, bool increasing, float frameTime)
    {
        float step;
        if (alpha >= 1)
        {
            increasing = false;
            step = -frameTime;
        }
        else if (alpha <= LowestAlpha)
        {
            increasing = true;
            step = 2 * frameTime;
        }
        else
        {
            step = increasing ? 2 * frameTime : -frameTime;
        }

        return (alpha + step, increasing);
    }

    protected override void OnCreate() => _color = blinkingEffectRenderer?.Material.Color ?? Color.White;

    protected override void OnUpdate()
    {
        if (Data is not { } instance)
        {
            return;
        }

        blinkingEffectRenderer.TrySetActive(instance.productionItemReady);
        if (instance.isProducing && instance.itemProduction is { } production)
        {
            var share = (float)(GameTimer.Now - production.startTime) / Math.Max(1, production.endTime - production.startTime);
            progressBarMask?.Material.SetFloat(CutoffProperty, 1 - share);
        }

        if (instance.productionItemReady)
        {
            (_alpha, _increasing) = Blink(_alpha, _increasing, Time.DeltaTime);
            blinkingEffectRenderer?.Material.Color = _color.WithAlpha(_alpha);
        }
    }

    // The item pictures are made for any name, so the produced item's own picture is shown.
    private void LoadSprite(string asset, MeshRenderer? target)
    {
        if (asset.Length == 0)
        {
            Log.Warning("Cannot load texture for empty asset name");
            return;
        }

        if (target is null)
        {
            Log.Warning("target texture or this is null");
            return;
        }

        var caller = SceneObject.Create("ResourceLoader_" + target.SceneObject.Name, target.SceneObject);
        ResourceLoader.LoadResource<Texture>(caller, Constants.ItemIconsBasePath + asset, texture =>
        {
            if (this.Exists() && target.Exists() && texture is not null)
            {
                target.Material.MainTexture = texture;
                target.SceneObject.SetActive(true);
            }
            else
            {
                Log.Warning("target texture or this is null");
            }
        });
    }
}
