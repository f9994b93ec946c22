/*
 * Fetches the club's latest summary, stores it and announces it. The command is retained during
 * the request and released only after Announce has run. A revoked model counts as a normal end and
 * releases it too, while other errors make it fail.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.controller;

/// <summary>Loads the last season's summary, at login and after a reconnect.</summary>
public sealed class LoadLatestSeasonSummaryCommand : Command
{
    [Inject] public ISeasonSummaryService SeasonSummaryService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ISeasonSummaryModel SeasonSummaryModel { get; set; } = null!;
    [Inject] public SeasonSummaryUpdatedSignal SeasonSummaryUpdatedSignal { get; set; } = null!;
    [Inject] public ShowSeasonSummarySignal ShowSeasonSummarySignal { get; set; } = null!;

    public override void Execute()
    {
        // Mock clubs and new players are left out. The club must be loaded before this runs, as
        // its id is read below without a null check.
        if (ClubModel.MyClub is { isMockClub: true } or { player.IsNewPlayer: true })
        {
            return;
        }

        Retain();
        SeasonSummaryService.LoadLatestSeasonSummaryByClubId(ClubModel.MyClub.id)
            .Then(Announce)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnModelRevoked(this.ReleaseSafe).OnUnhandledError(this.FailWithException));
    }

    /// <summary>
    /// Null is a valid answer and is stored and announced like any other, which clears an older
    /// summary from the model.
    /// </summary>
    private void Announce(SeasonSummaryVO? summary)
    {
        // Stored before both signals, so a listener that reads the model already finds the new
        // summary.
        SeasonSummaryModel.Latest = summary;
        SeasonSummaryUpdatedSignal.Dispatch(summary);
        ShowSeasonSummarySignal.Dispatch();
    }
}
