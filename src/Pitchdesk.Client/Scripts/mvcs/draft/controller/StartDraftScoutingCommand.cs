/*
 * Asks the service for a new scouting run, stores it on the injected entry and announces the list,
 * so that the draft screen can start to watch the run's end. An error goes to a fresh ErrorHandler
 * with Fail attached.
 */
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.controller;

/// <summary>Sends a scout after a draft entry. It does not wait for the answer.</summary>
public sealed class StartDraftScoutingCommand : Command
{
    [Inject] public IDraftService DraftService { get; set; } = null!;
    [Inject] public IDraftModel DraftModel { get; set; } = null!;
    [Inject] public DraftPlayerEntryVO Entry { get; set; } = null!;
    [Inject] public DraftListUpdatedSignal UpdatedSignal { get; set; } = null!;

    public override void Execute() =>
        DraftService.StartScouting(Entry)
            .Then(run =>
            {
                Entry.instance = run;
                // Comes after the assignment, because DraftListMediator looks for a running entry
                // when it hears this.
                DraftModel.Announce(UpdatedSignal);
            })
            .FinalizeWith(new ErrorHandler().Always(Fail));
}
