/*
 * Loads the signed-in player's trophies and replaces those that the model holds for him. Store
 * runs once the service has answered, so a failed load leaves the earlier trophies in place.
 */
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.config;
using com.brambleworks.pitchdesk.mvcs.trophy.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.controller;

/// <summary>Refills the trophy model with the player's gallery.</summary>
public sealed class LoadMyTrophiesCommand : Command
{
    [Inject] public ITrophyModel TrophyModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ITrophyService TrophyService { get; set; } = null!;
    [Inject] public TrophiesUpdatedSignal TrophiesUpdatedSignal { get; set; } = null!;

    public override void Execute() => this.Await(TrophyService.LoadTrophiesByPlayerId(PlayerModel.MyPlayer.id).Then(Store));

    private void Store(List<TrophyBaseVO> trophies)
    {
        // Add appends without looking for duplicates, so without this removal each opening of the
        // cabinet would list the same trophies again.
        TrophyModel.Remove(PlayerModel.MyPlayer.id);
        TrophyModel.Add(trophies);
        TrophiesUpdatedSignal.Dispatch();
    }
}
