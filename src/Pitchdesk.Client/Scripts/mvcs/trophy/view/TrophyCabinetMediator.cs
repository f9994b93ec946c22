/*
 * Fills the cabinet's shelves with the trophies of the player's own id. SetData runs at the start
 * and on each trophies-updated signal; it asks the model for every shelf's category, narrowed by
 * the shelf's filter if it has one, and renders the best trophy or an empty shelf.
 */
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.config;
using com.brambleworks.pitchdesk.mvcs.trophy.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>Puts on each shelf the best trophy of its kind, with the number of equal ones.</summary>
public sealed class TrophyCabinetMediator : Mediator<TrophyCabinetView>
{
    [Inject] public ITrophyModel TrophyModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public TrophiesUpdatedSignal TrophiesUpdatedSignal { get; set; } = null!;

    public void SetData()
    {
        var playerId = PlayerModel.MyPlayer.id;
        foreach (var shelf in View.trophyRenderers)
        {
            var trophies = shelf.filter is { } filter
                ? TrophyModel.GetTrophiesByCategory(playerId, shelf.category, trophy => filter.IsValid(trophy))
                : TrophyModel.GetTrophiesByCategory(playerId, shelf.category);
            if (trophies is [_, ..])
            {
                // Best means first in the sort order of TrophyBaseVO itself, so a change to that
                // order changes what the shelves show.
                var best = trophies.Order().First();
                // Both value and short code must match. The best trophy matches itself, so the
                // amount is at least 1.
                shelf.Render(best, trophies.Count(trophy => trophy.Value == best.Value && trophy.ShortCode == best.ShortCode));
            }
            else
            {
                shelf.Render(null, 0);
            }
        }
    }

    protected override void OnRegister() => Listen(TrophiesUpdatedSignal, SetData);

    protected override void OnStart() => SetData();
}
