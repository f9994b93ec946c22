using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Renders the still picture of a club's three best players.</summary>
public sealed class Top3TextureRenderer : Component
{
    public const string TEXTURE_CACHE_KEY = "To3FieldPlayer";

    private const float EndOfIntro = 5;

    private string? _lastKey;

    public bool IsPending { get; private set; }

    /// <summary>Everything that shows in the picture: the players, their kit and their crest in its colours.</summary>
    public static string GetCacheKey(IEnumerable<FieldPlayerVO> players) =>
        string.Join('|', players.Select(player => $"{player.id} {player.club?.kit} {player.club?.logoName} {Colours(player.club?.logoTintData)}"));

    private static string Colours(LogoTintData? tint) => tint is null ? "" : $"{tint.r} {tint.g} {tint.b}";

    public void RenderTop3(
        IReadOnlyList<FieldPlayerVO> players,
        IAssetCache<string, Texture> cache,
        IAssetBundleService? bundleService,
        Action callback,
        Action<IDictionary<string, object>> errorCallback)
    {
        if (players.Count == 0)
        {
            errorCallback(new Dictionary<string, object> { ["Error"] = "InvalidFieldPlayerCount" });
        }
        else if (IsPending || players.Count < Constants.TOP_N_FIELD_PLAYERS_SQUAD_PREVIEW || GetCacheKey(players) == _lastKey)
        {
            callback();
        }
        else
        {
            if (!cache.IsInCache(TEXTURE_CACHE_KEY))
            {
                var size = this.Sibling<SimpleTextureRenderer>();
                cache.Save(TEXTURE_CACHE_KEY, Placeholder(size.textWidht, size.texHeight));
            }

            StartRoutine(RenderStill(players, cache, bundleService, callback));
        }
    }

    /// <summary>
    /// What the tile shows until the first picture comes, which is then put into this texture: the outlines of three
    /// players where they stand, the strongest in front, so that the tile does not stand empty.
    /// </summary>
    private static Texture Placeholder(int width, int height) => Texture.Paint(width, height, canvas =>
    {
        canvas.Clear(SKColors.Transparent);

        // Drawn whole on a layer that is laid on faintly, so that where the three overlap is no brighter.
        using var faint = new SKPaint { Color = new SKColor(255, 255, 255, 34) };
        using var shape = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.SaveLayer(faint);
        foreach (var (across, scale) in new[] { (0.22f, 0.92f), (0.78f, 0.92f), (0.5f, 1f) })
        {
            var (centre, unit) = (width * across, height * 0.125f * scale);
            var top = height * (0.1f + ((1 - scale) * 0.3f));
            canvas.DrawCircle(centre, top + unit, unit * 0.7f, shape);
            canvas.DrawRoundRect(SKRect.Create(centre - (unit * 1.55f), top + (unit * 1.85f), unit * 3.1f, height), unit * 0.8f, unit * 0.8f, shape);
        }

        canvas.Restore();
    });

    private IEnumerator RenderStill(
        IReadOnlyList<FieldPlayerVO> players, IAssetCache<string, Texture> cache, IAssetBundleService? bundleService, Action callback)
    {
        IsPending = true;
        var resolver = SceneObject.GetOrAddComponent<JerseyResolver>();
        resolver.BundleService = bundleService;
        FigureParts.ShapeAhead(players.Select(player => player.PresentationData?.Generated));

        // The heads and hair are shaped on other cores, which the frames do not wait for.
        while (players.Any(player => player.PresentationData?.Generated is { } look && FigureParts.IsShapingAhead(look)))
        {
            yield return null;
        }

        var key = GetCacheKey(players);
        var stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.BestThree, shared: false);
        for (var slot = 0; slot < stage.GetFieldPlayerCount(); slot++)
        {
            var figure = stage.GetFieldPlayer(slot);
            yield return StartRoutine(figure.Generate(players[slot], resolver, keepVisible: true, headOnly: false, randomizeHeight: true));
            figure.GetComponentInChildren<Animator>()?.Play("intro_1", EndOfIntro);
        }

        yield return null;
        var (renderer, isRendered) = (this.Sibling<FieldPlayer3DRenderer>(), false);
        yield return ThreeDPhase.Run(() =>
        {
            renderer.Stage = stage;
            renderer.Render();
            isRendered = true;
        });
        if (isRendered)
        {
            Log.Guard(() =>
            {
                cache.Store(TEXTURE_CACHE_KEY, renderer.RenderTexture!);
                _lastKey = key;
            });
        }

        FieldPlayer3DAvatarFactory.Instance.UnloadStageInstance(stage);
        IsPending = false;
        callback();
    }
}
