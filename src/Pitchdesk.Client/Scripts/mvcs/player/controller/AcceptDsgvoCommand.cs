/*
 * Sends the consent to the server and changes local state only after the server has confirmed it.
 * OnAccepted then marks the player, requests the tracking consent and reports the login step, in
 * that order. If the request fails, none of the three happens.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.player.controller;

/// <summary>Records the player's consent on the server, then asks for the consent to tracking.</summary>
public sealed class AcceptDsgvoCommand : Command
{
    [Inject] public IPlayerService PlayerService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IAttService AttService { get; set; } = null!;

    public override void Execute()
    {
        // With no player loaded the comparison is false, so the request is still sent.
        if (PlayerModel.MyPlayer?.dsgvoState.accepted == true)
        {
            Log.Error("AcceptDSGVOCommand: Dsgvo was already accepted");
            return;
        }

        this.Await(PlayerService.AcceptDsgvo().Then(OnAccepted));
    }

    private void OnAccepted()
    {
        // Gives the local player the consent at once, stamped with GameTimer. A later account
        // update replaces this object with the server's own time.
        PlayerModel.MyPlayer?.dsgvoState = new DSGVOStateVO { accepted = true, timeStamp = GameTimer.Now };
        AttService.RequestAtt();
        AnalyticsService.SendDesignEvent("loginStep", [new("step", "dsgvo.accepted")]);
    }
}
