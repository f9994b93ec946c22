/*
 * Fetches the current player's club, puts it into the club model and dispatches the update signal
 * so that views draw it again. Unlike LoadMyClubCommand it sets no analytics property or support
 * data.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.club.controller;

/// <summary>Announces the own club again after a reconnect. If that fails, the reconnect goes on with the old values.</summary>
public sealed class ReLoadMyClubCommand : Command
{
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// OnLoaded runs only with a loaded club, so a failed request leaves MyClub as it was and
    /// dispatches nothing.
    /// </summary>
    public override void Execute() =>
        this.Await(ClubService.LoadClub(PlayerModel.MyPlayer).Then(OnLoaded).Catch(new ErrorHandler().Handle));

    private void OnLoaded(ClubVO club)
    {
        ClubModel.MyClub = club;
        ClubUpdatedSignal.Dispatch(club);
    }
}
