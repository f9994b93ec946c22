/*
 * Collects the ids of clubs that carry no update time stamp, taken from the matches passed as
 * argument or else from everything in MatchModel. The ids go out in one request, which the login
 * step awaits, and each club that comes back is announced through ClubUpdatedSignal.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;

/// <summary>Loads the clubs of the scheduled matches that are only known by their ids.</summary>
public sealed class LoadMatchOpponentsCommand : LoginStepCommand
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        var matches = this.GetArgument<List<MatchVO>>() ?? MatchModel.GetAll();
        var ids = matches.GetClubs().Where(club => club.updateTimeStamp is null).Select(club => club.id).ToList();
        // With no id left there is no request and nothing to await, so the step adds no wait to
        // the login.
        if (ids.Count > 0)
        {
            this.Await(ClubService.LoadClubsByIds(ids, false).Then(clubs => clubs.ForEach(ClubUpdatedSignal.Dispatch)));
        }
    }
}
