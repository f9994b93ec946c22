/*
 * Asks the draft service to end the entry's run, writes the returned run onto the same entry and
 * then announces the list through the model. The pricing inside the invocation picks the payment:
 * a given one means a video, null means coins. Errors go to the missing-currency handler, with
 * Fail attached to it.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.controller;

/// <summary>Ends a scouting run at once, for coins or, after the video, for nothing. It does not wait for the answer.</summary>
public sealed class FinishDraftScoutingCommand : Command
{
    [Inject] public IDraftService DraftService { get; set; } = null!;
    [Inject] public IDraftModel DraftModel { get; set; } = null!;
    [Inject] public DraftPlayerEntryVO Entry { get; set; } = null!;
    [Inject] public DraftListUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public AdPricingActionInvocation AdPricingActionInvocation { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;

    public override void Execute() =>
        DraftService.FinishScouting(Entry, AdPricingActionInvocation.pricing)
            .Then(run =>
            {
                Entry.instance = run;
                // The entry must hold the new run by now, since listeners read it while they
                // redraw.
                DraftModel.Announce(UpdatedSignal);
            })
            .FinalizeWith(MissingCurrencyHandler.Always(Fail));
}
