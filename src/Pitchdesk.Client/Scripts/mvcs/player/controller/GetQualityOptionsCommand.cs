/*
 * Fetches the quality options for the device model and stores them on the signed-in player. The
 * command stays retained during the request and is released on success and on failure alike. A
 * failure leaves the player's quality as it was.
 */
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.player.controller;

/// <summary>Asks how much detail this device should draw. Without an answer it draws the least.</summary>
public sealed class GetQualityOptionsCommand : Command
{
    [Inject] public IPlayerService PlayerService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // The player has to be loaded before this runs, because the answer is written to MyPlayer
        // without a null check.
        PlayerService.GetQualityOptions(DeviceInfo.Model)
            .Then(options => PlayerModel.MyPlayer.quality = options)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(this.ReleaseSafe));
    }
}
