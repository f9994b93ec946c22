using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Shows a field player's cached portrait, and has one rendered for a player who has none yet.</summary>
public sealed class FieldPlayerPortraitRenderer : Component, IRenderer<FieldPlayerVO>, IInjectableListElement
{
    private bool _isWaiting;

    public required Picture picture { get; init; }

    /// <summary>Shown for an anonymous player, and until the portrait is there.</summary>
    public SceneObject? silhouette { get; init; }

    /// <summary>The shared cache, unless a list injects another.</summary>
    [Inject(Optional = true)]
    public IAssetCache<string, Texture>? TextureCache { get => field ??= Context.First?.Get<IAssetCache<string, Texture>>(); set; }

    /// <summary>Whether the portrait itself shows, not the silhouette.</summary>
    public bool ShowsPortrait => picture.Texture is not null;

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    private void Show()
    {
        var player = Data is { isAnonymous: false } ? Data : null;
        picture.Texture = player is null ? null : TextureCache?.Find(SquadTextureRenderer.GetCacheKey(player));
        picture.Enabled = picture.Texture is not null;
        silhouette.TrySetActive(Data is not null && (picture.Texture is null || Camera.Device is null));
        if (player is not null && picture.Texture is null && !_isWaiting && TextureCache is { } cache)
        {
            _isWaiting = true;
            // The silhouette stands in until a frame in which the screen stands still: a screen's opening frames draw it
            // whole, and a portrait taken in one of them would make it longer still.
            SquadTextureRenderer.Instance?.RenderFieldPlayer(player, cache, OnRendered, _ => _isWaiting = false, whileStill: true);
        }
    }

    // The row may show another player by now, who is then asked for in turn.
    private void OnRendered()
    {
        _isWaiting = false;
        if (this.Exists())
        {
            Show();
        }
    }
}
