using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>
/// Renders the picture of the best three, on a device that does not show them live: in the loading, once the loading is
/// over, as home shows a placeholder until the picture comes; elsewhere it waits for the picture.
/// </summary>
public class GenerateTop3TexturesCommand : LoginStepCommand
{
    [Inject] public Top3TextureRenderer Renderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;

    protected override void InternalExecute()
    {
        if (PlayerDevicePerformanceUtil.ShowRealtime3DGroups(PlayerModel.MyPlayer) || PlayerDevicePerformanceUtil.IsDeviceBlacklisted())
        {
            return;
        }

        var best = SquadModel.MySquad.fieldPlayers.GetTopFieldPlayers(Constants.TOP_N_FIELD_PLAYERS_SQUAD_PREVIEW);
        if (!NeedsRendering(best))
        {
            return;
        }

        // The loading does not wait for the picture, nor for the frames that building and rendering it would take: home
        // shows a placeholder until it comes.
        if (IsInLoginChain)
        {
            AfterLoading(() => Renderer.RenderTop3(best, TextureCache, AssetBundleService, () => { }, errors =>
                new ErrorHandlerLegacy(errors, "Cannot render top N").Handle()));
            return;
        }

        Retain();
        Renderer.RenderTop3(best, TextureCache, AssetBundleService, this.ReleaseSafe, errors =>
            new ErrorHandlerLegacy(errors, "Cannot render top N").Always(this.ReleaseSafe).Handle());
    }

    protected virtual bool NeedsRendering(FieldPlayerVO[] best) => true;
}
