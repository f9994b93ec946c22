using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;

namespace com.brambleworks.pitchdesk.mvcs.player.controller;

/// <summary>
/// Tells the server the device's time zone, unless it has it already: the loading's first second sends as many requests
/// as the gateway's send rate allows. The login goes on if the server won't have it.
/// </summary>
public sealed class SetPlayerLocationCommand : Command
{
    [Inject] public IPlayerService PlayerService { get; set; } = null!;
    [Inject] public ITimeZoneProvider TimeZoneProvider { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        var zone = Time.Provider.LocalTimeZone.Id;
        var location = zone.Contains('/') ? Promise.Resolved(zone) : TimeZoneProvider.RequestTimeZoneIdentifier();
        location.Then(Send).FinalizeWith(new ErrorHandler().Always(Fail));
    }

    private void Send(string location)
    {
        if (PlayerModel.MyPlayer?.timeZone == location)
        {
            this.ReleaseSafe();
            return;
        }

        PlayerService.SetPlayerLocation(location).Then(this.ReleaseSafe).FinalizeWith(new ErrorHandler().Always(this.ReleaseSafe));
    }
}
