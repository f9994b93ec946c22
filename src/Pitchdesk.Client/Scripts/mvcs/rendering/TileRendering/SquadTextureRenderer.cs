using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Renders field players' portraits into a texture cache. Requests share a stage, which goes with the last of them.</summary>
public sealed class SquadTextureRenderer : Component
{
    private const string AnonymousPrefix = "ANON_FP_";
    private const string ChangeKitSuffix = "_CHANGE_KIT";

    public static SquadTextureRenderer? Instance => Scenes.FindComponent<SquadTextureRenderer>();

    /// <summary>Shows every portrait as it is made, for looking at them while working on the figures.</summary>
    public Picture? debugOut { get; set; }

    /// <summary>A player in his change kit is a portrait of his own, beside the one in his club's kit.</summary>
    public static string GetCacheKey(FieldPlayerVO? fieldPlayer) =>
        (fieldPlayer is { isAnonymous: false, id: { } id } ? id.ToString() : AnonymousKey(fieldPlayer))
        + (fieldPlayer?.club?.wearsChangeKit == true ? ChangeKitSuffix : "");

    /// <param name="whileStill">Has the portrait wait for a frame in which the screen stands still, for a few frames at most.</param>
    public void RenderFieldPlayer(
        FieldPlayerVO fieldPlayer,
        IAssetCache<string, Texture> cache,
        Action callback,
        Action<IDictionary<string, object>> errorCallback,
        bool hideBody = false,
        bool whileStill = false) =>
        RenderSquad([fieldPlayer], cache, callback, errorCallback, hideBody, inBackground: false, warmsUp: false, whileStill);

    /// <summary>Calls exactly one of the two callbacks, once.</summary>
    /// <param name="hideBody">Asks for heads alone.</param>
    /// <param name="inBackground">Lets every other request go first, and takes no frames that nobody waits for.</param>
    /// <param name="missingOnly">
    /// Renders only the portraits that the cache lacks, each in a frame in which the screen stands still: for a screen's
    /// list, whose rows show silhouettes meanwhile. The callback comes at once if none is missing.
    /// </param>
    public void RenderSquad(
        IReadOnlyCollection<FieldPlayerVO> fieldPlayers,
        IAssetCache<string, Texture> cache,
        Action callback,
        Action<IDictionary<string, object>> errorCallback,
        bool hideBody = false,
        bool inBackground = false,
        bool missingOnly = false)
    {
        if (!missingOnly)
        {
            RenderSquad(fieldPlayers, cache, callback, errorCallback, hideBody, inBackground, warmsUp: false, whileStill: false);
        }
        else if (fieldPlayers.Where(player => !cache.IsInCache(GetCacheKey(player))).ToList() is [_, ..] missing)
        {
            RenderSquad(missing, cache, callback, errorCallback, hideBody, inBackground, warmsUp: false, whileStill: true);
        }
        else
        {
            callback();
        }
    }

    private void RenderSquad(
        IReadOnlyCollection<FieldPlayerVO> fieldPlayers,
        IAssetCache<string, Texture> cache,
        Action callback,
        Action<IDictionary<string, object>> errorCallback,
        bool hideBody,
        bool inBackground,
        bool warmsUp,
        bool whileStill)
    {
        var placeholderKey = AnonymousKey(fieldPlayers.FirstOrDefault());
        if (fieldPlayers.Count == 0 && cache.IsInCache(placeholderKey))
        {
            callback();
            return;
        }

        var backend = this.Sibling<FieldPlayerPortraitRenderBackend>();
        var stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.Portrait, shared: true);
        List<FieldPlayerPortraitRenderBackend.RenderTask> waiting = [];
        foreach (var player in fieldPlayers.DefaultIfEmpty(new FieldPlayerVO { isAnonymous = true }))
        {
            // A portrait that waits for a still frame need not be drawn when another request has had it drawn meanwhile,
            // as a row's and its list's do; a squad asked for as such is drawn again, as its looks may have changed.
            var key = GetCacheKey(player);
            Func<bool>? isAnswered = whileStill ? () => cache.IsInCache(key) : null;
            waiting.Add(backend.AddTask(player, stage, this.Sibling<FieldPlayer3DRenderer>(), hideBody, OnRendered, OnFailed, inBackground, whileStill, isAnswered));
        }

        void OnRendered(FieldPlayerPortraitRenderBackend.RenderTask task)
        {
            if (task.result is { } result)
            {
                var portrait = cache.Store(GetCacheKey(task.Data), result);
                debugOut?.Texture = portrait;
                if (!cache.IsInCache(placeholderKey))
                {
                    cache.Save(placeholderKey, portrait);
                }
            }

            // The stage stands as the portrait was taken: the device draws it again for the other pictures of faces
            // and figures, in other sizes, with and without the skin's shading, and beside the game's thread.
            if (warmsUp)
            {
                task.Stage.Camera?.WarmUp();
            }

            waiting.RemoveAt(0);
            if (waiting.Count == 0)
            {
                FieldPlayer3DAvatarFactory.Instance.UnloadStage(PlayerStages.Portrait);
                callback();
            }
        }

        void OnFailed(IDictionary<string, object> errors)
        {
            waiting.ForEach(backend.AbortRenderTask);
            FieldPlayer3DAvatarFactory.Instance.UnloadStage(PlayerStages.Portrait);
            errorCallback(errors);
        }
    }

    /// <summary>
    /// Renders a made-up player in the background into a cache of its own, and lets the picture go: the first portrait
    /// of a run compiles the shaders of skin, hair and kit, which the next request then finds ready, and the device
    /// draws the same scene once more for each other kind of picture (<see cref="Camera.WarmUp"/>).
    /// </summary>
    public void WarmUp()
    {
        var look = new FieldPlayerGeneratedPresentation { HeadType = Face.All.Keys.First(), HairType = HairStyle.All.Keys.First() };
        var scratch = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        RenderSquad(
            [new FieldPlayerVO { id = "warm-up", PresentationData = new() { Generated = look } }],
            scratch,
            () => scratch.Clear(dispose: true),
            _ => scratch.Clear(dispose: true),
            hideBody: false,
            inBackground: true,
            warmsUp: true,
            whileStill: false);
    }

    private static string AnonymousKey(FieldPlayerVO? fieldPlayer) => AnonymousPrefix + (fieldPlayer?.club?.id?.ToString() ?? "DEFAULT");
}
