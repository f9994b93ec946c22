/*
 * Sets up the squad's tile once and then feeds it on each change. OnRegister first settles how the
 * tile draws, then subscribes, and last calls Refresh, which hands the squad to the view. That
 * order matters: setting Data makes the view decide at once whether to build live figures, and it
 * does so only if realtime rendering is already enabled.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.home.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Gives the squad's tile the own squad, and chooses between live figures and the still picture.</summary>
public sealed class SquadPreviewMediator : Mediator<SquadPreviewView>
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public ReGenerateTopNSignal ReGenerateTopNSignal { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Asks the inventory at the time of each call, so the answer follows later changes to what
        // the player owns.
        View.itemIndicator?.HasRequiredItem = item => InventoryModel.HasItem(PlayerModel.MyPlayer.id, item);
        if (PlayerDevicePerformanceUtil.ShowRealtime3DGroups(PlayerModel.MyPlayer))
        {
            View.EnabledRealtimeRendering();
        }
        else
        {
            // Looked up once, at registration; the refreshes below do not fetch the picture again.
            View.SetTexture(TextureCache.Find(Top3TextureRenderer.TEXTURE_CACHE_KEY));
        }

        Listen(View.reGenerateTopNSignal, ReGenerateTopNSignal.Dispatch);
        Listen(SquadUpdatedSignal, _ => Refresh());
        Listen(ClubUpdatedSignal, _ => Refresh());
        Listen(FieldPlayerUpdatedSignal, _ => Refresh());
        Listen(InventoryUpdatedSignal, _ => Refresh());
        Refresh();
    }

    /// <summary>
    /// Setting the same squad again still has an effect, since the view's setter recomputes its
    /// labels and captions each time. That is why signals about clubs, players or the inventory can
    /// all end here.
    /// </summary>
    private void Refresh() => View.Data = SquadModel.MySquad;
}
