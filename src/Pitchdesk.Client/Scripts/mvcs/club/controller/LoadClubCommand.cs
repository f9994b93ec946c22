using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.club.controller;

/// <summary>Loads a club that a screen is about to show. The conversion fills the club model's own record.</summary>
public sealed class LoadClubCommand : Command
{
    [Inject] public ObjectId ClubId { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    public override void Execute() =>
        this.Await(ClubService.LoadClubsByIds([ClubId]).Then(clubs => clubs.ForEach(ClubUpdatedSignal.Dispatch)));
}
