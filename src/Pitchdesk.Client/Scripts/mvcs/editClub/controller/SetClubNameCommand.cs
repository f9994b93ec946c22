/*
 * Looks for a rename penalty on the manager's own player before anything is sent. Without one, the
 * new name goes to the club service; with one, an error message appears and the command fails. The
 * name itself is passed on unchecked here.
 */
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.editClub.controller;

/// <summary>Renames the club, unless its manager is barred from that.</summary>
public sealed class SetClubNameCommand : Command
{
    [Inject] public string ClubName { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public override void Execute()
    {
        if (PlayerModel.MyPlayer.GetPenalty(Penalty.Features.ClubRename) is null)
        {
            this.Await(ClubService.SetClubName(ClubName));
            return;
        }

        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Get("dialog_message_user_blocked_from_club_rename"),
            VellLocalization.Get("dialog_headline_user_blocked_from_club_rename"));
        // Reached only with a penalty, as the allowed path has returned above.
        Fail();
    }
}
