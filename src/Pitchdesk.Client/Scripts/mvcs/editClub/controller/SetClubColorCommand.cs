/*
 * Parses the colour text that the signal carried and sends it to the club service. Text that does
 * not parse ends the command without a call.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.editClub.controller;

/// <summary>Saves a new club colour, which comes back with the pushed club.</summary>
public sealed class SetClubColorCommand : Command
{
    [Inject] public string ClubColor { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public override void Execute()
    {
        if (ColorUtil.TryParseRGBAHexColor(ClubColor, out var color))
        {
            var club = ClubModel.MyClub;
            // SetupClub takes the whole look at once, so the unchanged parts are passed along from
            // the current club.
            this.Await(ClubService.SetupClub(club.name, club.logoName, color, club.kit, club.logoTintData));
        }
    }
}
