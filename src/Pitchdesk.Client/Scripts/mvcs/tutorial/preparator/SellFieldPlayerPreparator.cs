/*
 * Adds the player that the base class has loaded and tagged to the manager's own squad, then asks
 * the renderer for his picture, passing the shared texture cache.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>Gives the squad a player to sell, and starts drawing his picture for the squad's lists.</summary>
public sealed class SellFieldPlayerPreparator(string tag) : FieldPlayerPreparator(tag, "selling")
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public SquadTextureRenderer SquadRenderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;

    protected override void Place(FieldPlayerVO player)
    {
        SquadModel.AddToSquad(player, SquadModel.MySquad);
        // Both callbacks do nothing, so whatever the renderer reports through them has no effect
        // on the preparation.
        SquadRenderer.RenderFieldPlayer(player, TextureCache, () => { }, _ => { });
    }
}
