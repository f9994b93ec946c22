/*
 * Opens the pop-up for the latest summary if it is uncollected and its season is not the one the
 * model remembers as presented; without a summary it does nothing.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.controller;

/// <summary>Queues the pop-up of a summary that has not been collected.</summary>
public sealed class ShowSeasonSummaryOverlayCommand : Command
{
    [Inject] public ISeasonSummaryModel SeasonSummaryModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute()
    {
        if (SeasonSummaryModel.Latest is { collected: false } summary && summary.SeasonId != SeasonSummaryModel.PresentedSeasonId)
        {
            // Set before the dispatch, so that a run of this command during the dispatch finds the
            // season already presented.
            SeasonSummaryModel.PresentedSeasonId = summary.SeasonId;
            OpenOverlaySignal.Dispatch(new SeasonSummaryOverlayParameter { OverlayDataVO = summary, IsUnique = true });
        }
    }
}
