/*
 * Compares the wanted crest and tint with the current club and calls the service only if one of
 * them differs. After a successful save, OnSaved writes the tint into the club model and shows a
 * message. An empty crest name throws before anything is sent.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.editClub.controller;

/// <summary>Saves a new crest or new colours for it.</summary>
public sealed class SetClubLogoCommand : Command
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public string LogoName { get; set; } = null!;
    [Inject] public LogoTintData LogoTintData { get; set; } = null!;

    public override void Execute()
    {
        var club = ClubModel.MyClub;
        if (LogoName.Length == 0)
        {
            throw new ArgumentException("logo name was empty");
        }

        if (LogoName != club.logoName || !LogoTintData.Equals(club.logoTintData))
        {
            this.Await(ClubService.SetupClub(club.name, LogoName, club.primaryLogoColor, club.kit, LogoTintData).Then(OnSaved));
        }
    }

    private void OnSaved()
    {
        // Asks the model for the club again, so the tint lands on the club that it holds once the
        // save is done.
        ClubModel.MyClub.logoTintData = LogoTintData;
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("toast_logo_updated_body"), VellLocalization.Get("toast_club_edited_headline"));
    }
}
