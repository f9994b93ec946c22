/*
 * Requests the own club's friendlies as an awaited login step and adds the answer to MatchModel,
 * where the other commands and views read matches.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;

/// <summary>Loads the friendlies that the own club has played or has begun.</summary>
public sealed class LoadMyFriendlyMatchesCommand : LoginStepCommand
{
    [Inject] public IMatchService MatchService { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        // The pattern skips the request only for a club whose player is known to be new. If the
        // club or its player is null the pattern doesn't match, and the request is made.
        if (ClubModel.MyClub is not { player.IsNewPlayer: true })
        {
            this.Await(MatchService.LoadMyFriendlyMatches().Then(matches => MatchModel.Add(matches)));
        }
    }
}
