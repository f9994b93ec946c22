using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.controller;

/// <summary>Loads the draft list and announces it.</summary>
public sealed class LoadDraftListCommand : Command
{
    [Inject] public IDraftService DraftService { get; set; } = null!;
    [Inject] public IDraftModel DraftModel { get; set; } = null!;
    [Inject] public DraftListUpdatedSignal DraftListUpdatedSignal { get; set; } = null!;

    public override void Execute() => this.Await(DraftService.LoadDraftPlayers().Then(OnLoaded));

    private void OnLoaded(DraftListVO list)
    {
        DraftModel.RemoveAll();
        DraftModel.Add(list.entries);
        DraftModel.DraftList = list;
        DraftListUpdatedSignal.Dispatch(list);
    }
}
