using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>
/// A home tile that shows one player in 3D: live on a stage while the tile is in view, where the device can afford it,
/// or else as the still picture that the texture cache keeps under the tile's key. The figure fades in once it stands.
/// </summary>
public abstract class PlayerPreviewTileView : AbstractPreviewView<FieldPlayerVO>, ITilePositionListener
{
    private const float FadeDelay = 0.2f;
    private const float FadeStep = 0.05f;
    private const float AlphaStep = 0.1f;

    private FieldPlayer3DStage? _stage;
    private FieldPlayerVO? _lastShown;
    private bool _generationDone;
    private bool _wasInView;

    public required Picture picture { get; init; }

    /// <summary>The stage to load for this tile.</summary>
    public required Template stageTemplate { get; init; }

    /// <summary>Names the player, or says that there is none.</summary>
    public Label? caption { get; init; }

    public SceneObject? emptyState { get; init; }

    public bool UsesRealtimeRendering { get; private set; }

    public bool IsGenerated => _generationDone;

    public FieldPlayer3DStage? Stage => _stage;

    /// <summary>The key of the still picture in the texture cache.</summary>
    public abstract string TextureKey { get; }

    public override FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            caption?.Text = value is null ? "" : $"{value.Name} · {(int)value.FullStrength}";
            caption?.SceneObject.SetActive(value is not null);
            emptyState?.SetActive(value is null);
            picture.SceneObject.SetActive(value is not null);
            if (_wasInView && value != _lastShown)
            {
                EnterView();
            }
        }
    }

    public void Init() => picture.Alpha = 0;

    /// <summary>Live figures where the manager's device shows them, else the still picture that the cache keeps for the tile.</summary>
    public void ChooseRenderingMode(PlayerVO? player, IAssetCache<string, Texture> textureCache)
    {
        if (PlayerDevicePerformanceUtil.ShowRealtime3DPlayers(player))
        {
            EnabledRealtimeRendering();
        }
        else if (!PlayerDevicePerformanceUtil.IsDeviceBlacklisted())
        {
            SetTexture(textureCache.Find(TextureKey));
        }
    }

    public void EnabledRealtimeRendering()
    {
        UsesRealtimeRendering = true;
        picture.Sibling<FieldPlayer3DRenderer>()?.Enabled = true;
    }

    public void SetTexture(Texture? texture)
    {
        (picture.Texture, picture.Fit, picture.Alpha) = (texture, ImageFit.Contain, 1);
        picture.Region = new Rect(0, 0, 1, 0.999f);
    }

    /// <summary>The next entry into view makes the figure anew.</summary>
    public void ResetTopPlayer() => _lastShown = null;

    public void UpdatePosition(float normalizedPosition)
    {
        var inView = ITilePositionListener.IsInView(normalizedPosition);
        if (inView == _wasInView)
        {
            return;
        }

        _wasInView = inView;
        _stage?.SceneObject.SetActive(inView);
        if (inView)
        {
            EnterView();
        }
    }

    protected override void OnDisable()
    {
        _stage?.SceneObject.SetActive(false);
        _wasInView = false;
    }

    protected override void OnDestroy()
    {
        if (_stage is not null)
        {
            FieldPlayer3DAvatarFactory.Instance.UnloadStageInstance(_stage);
            _stage = null;
        }
    }

    private void EnterView()
    {
        if (!UsesRealtimeRendering || !SceneObject.ActiveInHierarchy || picture.Sibling<FieldPlayer3DRenderer>() is not { } renderer)
        {
            return;
        }

        if (_stage is null)
        {
            _stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(stageTemplate, shared: false);
            renderer.Stage = _stage;
        }

        _stage.SceneObject.SetActive(true);
        if (Data is { } player)
        {
            _generationDone = false;
            StopAllRoutines();
            StartRoutine(ShowPlayer(_stage.GetFieldPlayer(0), regenerate: player != _lastShown, player));
            StartRoutine(FadeIn());
        }

        _lastShown = Data;
    }

    private IEnumerator ShowPlayer(fieldPlayer._3d.FieldPlayerAppearance avatar, bool regenerate, FieldPlayerVO player)
    {
        if (regenerate)
        {
            yield return avatar.StartRoutine(avatar.Generate(player));
        }

        _generationDone = true;
    }

    private IEnumerator FadeIn()
    {
        picture.Alpha = 0;
        while (!_generationDone)
        {
            yield return null;
        }

        yield return Wait.Seconds(FadeDelay);
        while (picture.Alpha < 1)
        {
            yield return Wait.Seconds(FadeStep);
            picture.Alpha = Math.Min(1, picture.Alpha + AlphaStep);
        }
    }
}
