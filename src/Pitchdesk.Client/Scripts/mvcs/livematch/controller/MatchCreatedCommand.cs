/*
 * Adds the created match to the match model, announces the club's unfinished matches and then has
 * the match schedule its own start, handing it the signal for that moment. The match is added
 * first because the dispatched list is read back from the model.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Schedules a match that the server has created for the own club.</summary>
public sealed class MatchCreatedCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal MatchStartedSignal { get; set; } = null!;

    public override void Execute()
    {
        MatchModel.Add(Match);
        UnfinishedMatchesUpdatedSignal.Dispatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub));
        // The match receives the signal itself, so it can be raised after this command has ended.
        Match.ScheduleStart(MatchStartedSignal);
    }
}
