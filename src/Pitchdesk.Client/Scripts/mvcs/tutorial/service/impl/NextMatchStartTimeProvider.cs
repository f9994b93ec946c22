/*
 * Takes the club's next match from the match model and turns its start time into text, or gives a
 * general phrase when no match is planned.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.impl;

/// <summary>The day and time at which the build-up to the club's next match begins.</summary>
public sealed class NextMatchStartTimeProvider : ILocalizationDataProvider
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    /// <summary>
    /// The time shown is earlier than the match's start: with a start at 18:00 and 30 minutes of
    /// pre-match time it would read 17:30.
    /// </summary>
    public string GetData() => MatchModel.GetNextMatch(ClubModel.MyClub) is { } match
        ? new DateFormatter().Format(match.startTime - LiveMatchUtil.GetOverallPreMatchTime())
        : VellLocalization.Get("general_soon");
}
