/*
 * Walks through the own club's matches, taken from the command's argument or else from MatchModel.
 * An unfinished match gets its start and warning timers through MatchTimers, which later dispatch
 * the injected signals. A finished match is announced at once, provided a menu screen without a
 * live match is showing.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;

/// <summary>Sets the timers of the own club's coming matches and reports its finished ones.</summary>
public sealed class ScheduleMatchesCommand : LoginStepCommand
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public MatchStartedSignal MatchStartedSignal { get; set; } = null!;
    [Inject] public NotifyMatchStartSignal NotifyMatchStartSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        // False when there is no current screen or when a LiveMatchTimer is found beneath it.
        // Finished matches are then passed over, but timers are still set.
        var reportsResults = IsShowingMenu();
        var matches = this.GetArgument<List<MatchVO>>() ?? MatchModel.GetAll();
        foreach (var match in matches.FindAll(match => match.HasClub(ClubModel.MyClub)))
        {
            if (!match.isFinished)
            {
                // This comes before the warning because it removes the timers of a former start
                // time. If a match moves back by exactly the pre-match time, its new warning falls
                // on its old start, and would be removed if it were set first.
                match.ScheduleStart(MatchStartedSignal);
                match.ScheduleWarning(NotifyMatchStartSignal);
            }
            else if (reportsResults)
            {
                MatchFinishedSignal.Dispatch(match);
            }
        }
    }

    // The live match reports its own end, when the player has seen it.
    private static bool IsShowingMenu() =>
        MenuContentView.CurrentScreen?.GetComponentInChildren<ContextView>() is { } screen
            && screen.GetComponentInChildren<LiveMatchTimer>() is null;
}
