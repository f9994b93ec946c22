/*
 * Collects a summary before the server has agreed, so the player sees the result at once, and
 * takes it back on an error. Mark is used in both directions, and each time it changes the shared
 * summary object and announces it.
 */
using com.brambleworks.pitchdesk.mvcs.seasonSummary.config;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.controller;

/// <summary>Marks a summary collected at once and closes it on the server. If that fails, it is offered again.</summary>
public sealed class CollectSeasonSummaryRewardsCommand : Command
{
    [Inject(Optional = true)] public SeasonSummaryVO? SeasonSummary { get; set; }
    [Inject] public SeasonSummaryUpdatedSignal SeasonSummaryUpdatedSignal { get; set; } = null!;
    [Inject] public ISeasonSummaryService SeasonSummaryService { get; set; } = null!;
    [Inject] public ISeasonSummaryModel SeasonSummaryModel { get; set; } = null!;

    public override void Execute()
    {
        // Ends here for a missing summary and for one already collected, so a second tap sends no
        // second request.
        if (SeasonSummary is not { collected: false } summary)
        {
            return;
        }

        // Keeps the command alive until the answer: success releases it, an error ends in Fail.
        Retain();
        Mark(summary, collected: true);
        SeasonSummaryService.CloseSeasonSummary()
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                // Cleared before Mark announces the change, so listeners no longer find this
                // season noted as presented.
                SeasonSummaryModel.PresentedSeasonId = null;
                Mark(summary, collected: false);
                Fail();
            }));
    }

    private void Mark(SeasonSummaryVO summary, bool collected)
    {
        summary.collected = collected;
        SeasonSummaryUpdatedSignal.Dispatch(summary);
    }
}
