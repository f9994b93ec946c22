/*
 * Makes the club of the logged-in player known to the rest of the client. InternalExecute asks the
 * service for the club, and OnLoaded checks it before storing it in the club model, setting the
 * analytics property, dispatching the update signal and passing the name on to support.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.support.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.club.controller;

/// <summary>Loads the own club at login, and tells analytics and the help desk about it.</summary>
public sealed class LoadMyClubCommand : LoginStepCommand
{
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute() => this.Await(ClubService.LoadClub(PlayerModel.MyPlayer).Then(OnLoaded));

    private void OnLoaded(ClubVO? club)
    {
        // The comparison with false catches three cases at once: no club, a club with a null id,
        // and one with an empty id.
        if (club?.id?.IsNullOrEmpty() != false)
        {
            throw new ArgumentException(club is null ? "Failed to load my club" : "Loaded club is missing ID", nameof(club));
        }

        // Stored before the dispatch, because listeners such as ClubColorBuildingMediator compare
        // the dispatched club with MyClub.
        ClubModel.MyClub = club;
        AnalyticsService.SetUserProperty("ClubType", club.earlyBird ? "LegacyClub" : "FreshClub");
        ClubUpdatedSignal.Dispatch(club);
        SupportService.SetMetaData(KnownFields.ClubName, club.name.Length > 0 ? club.name : "null");
    }
}
