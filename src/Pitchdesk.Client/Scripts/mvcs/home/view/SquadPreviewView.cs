/*
 * Draws the squad's numbers and captions, and builds the strongest players on a 3D stage when live
 * rendering is on and the tile can be seen. Changes of data, position and tween all go through
 * UpdateData, which refreshes the texts and starts ShowPlayers only if the figures on show are out
 * of date. The stage is loaded on first need and given back in OnDisable.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The squad's tile: its size, its injured, and its three strongest players, live or as a still picture.</summary>
public sealed class SquadPreviewView : View, IRenderer<SquadVO>, ITilePositionListener, ITweenInListener
{
    private const float FadeSeconds = 0.5f;

    private FieldPlayer3DStage? _stage;
    /// <summary>
    /// The cache key of the players last sent to the stage, or null when the stage holds none.
    /// </summary>
    private string? _shownKey;
    private bool _useRealtimeRendering;
    private bool _isInViewport;

    public required Picture picture { get; init; }

    public required Label squadSize { get; init; }

    public required Label injuredLabel { get; init; }

    public FieldPlayerActivatableSlotIndicator? itemIndicator { get; init; }

    /// <summary>The captions of the three, the strongest first.</summary>
    public required IReadOnlyList<IRenderer<FieldPlayerVO>> captions { get; init; }

    public Signal reGenerateTopNSignal { get; } = new();

    public SquadVO? Data
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    }

    public void SetTexture(Texture? texture) => (picture.Texture, picture.Fit) = (texture, ImageFit.Contain);

    public void EnabledRealtimeRendering() => _useRealtimeRendering = true;

    public void UpdateData()
    {
        var players = Data?.fieldPlayers ?? [];
        squadSize.Text = $"{players.Count}";
        injuredLabel.Text = $"{players.Count(player => player.IsInjured(GameTimer.Now))}";
        (itemIndicator as IRenderer<SquadVO>)?.Data = Data;
        var best = players.GetTopFieldPlayers(captions.Count);
        foreach (var (slot, player) in best.Index())
        {
            captions[slot].Data = player;
        }

        var key = Top3TextureRenderer.GetCacheKey(best);
        // The figures need a full set of players, one per caption. While the key stays the same,
        // as when only the count of injured changes, the texts are refreshed and the figures left
        // alone.
        if (_useRealtimeRendering && _isInViewport && IsActiveAndEnabled && best.Count() == captions.Count && key != _shownKey)
        {
            // Noted before the figures are ready, so that a refresh during loading does not start
            // the same work again.
            _shownKey = key;
            // Ends an earlier ShowPlayers that would go on filling the same stage.
            StopAllRoutines();
            StartRoutine(ShowPlayers(best));
        }
    }

    public void UpdatePosition(float normalizedPosition)
    {
        // Acts only when the tile crosses the edge of the view, not on each step of scrolling.
        if (_isInViewport != ITilePositionListener.IsInView(normalizedPosition))
        {
            _isInViewport = !_isInViewport;
            UpdateData();
        }
    }

    /// <summary>
    /// Brings back the figures that OnDisable unloaded, even if neither squad nor position has
    /// changed since.
    /// </summary>
    public void OnTweenInStarted() => UpdateData();

    public void OnTweenInFinished() => reGenerateTopNSignal.Dispatch();

    protected override void OnDisable()
    {
        if (_stage is not null)
        {
            // The key goes with the stage; if it stayed, the same players would count as shown and
            // the picture would remain transparent.
            FieldPlayer3DAvatarFactory.Instance.UnloadStageInstance(_stage);
            (_stage, _shownKey, picture.Alpha) = (null, null, 0);
        }
    }

    private IEnumerator ShowPlayers(IReadOnlyList<FieldPlayerVO> best)
    {
        // Hidden until the last figure is generated, one after the other, and then faded in over
        // half a second.
        picture.Alpha = 0;
        _stage ??= FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.BestThree, shared: false);
        picture.Sibling<FieldPlayer3DRenderer>().Stage = _stage;
        foreach (var (slot, player) in best.Index())
        {
            var figure = _stage.GetFieldPlayer(slot);
            yield return figure.StartRoutine(figure.Generate(player));

            // At different speeds, so that the three do not move in step.
            figure.GetComponentInChildren<Animator>()?.Speed = 0.7f + (0.3f * slot);
        }

        TweenAlpha.Begin(picture.SceneObject, FadeSeconds, 1);
    }
}
