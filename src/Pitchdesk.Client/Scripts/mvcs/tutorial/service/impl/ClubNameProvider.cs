/*
 * Reads the club model anew on each GetData call, so a changed club name shows the next time a
 * text asks for it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.impl;

/// <summary>The name of the player's club.</summary>
public sealed class ClubNameProvider : ILocalizationDataProvider
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public string GetData() => ClubModel.MyClub.name;
}
