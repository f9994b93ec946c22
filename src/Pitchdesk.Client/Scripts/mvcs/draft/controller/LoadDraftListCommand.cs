using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.controller;

/// <summary>
/// Loads the draft list and announces it, and again once its missing portraits are ready, which come behind the rows'
/// own, in frames in which the screen stands still. It does not wait for them.
/// </summary>
public sealed class LoadDraftListCommand : Command
{
    [Inject] public IDraftService DraftService { get; set; } = null!;
    [Inject] public IDraftModel DraftModel { get; set; } = null!;
    [Inject] public SquadTextureRenderer SquadRenderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public DraftListUpdatedSignal DraftListUpdatedSignal { get; set; } = null!;

    public override void Execute() => this.Await(DraftService.LoadDraftPlayers().Then(OnLoaded));

    private void OnLoaded(DraftListVO list)
    {
        DraftModel.RemoveAll();
        DraftModel.Add(list.entries);
        DraftModel.DraftList = list;
        DraftListUpdatedSignal.Dispatch(list);
        SquadRenderer.RenderSquad(
            list.entries.GetFieldPlayers(),
            TextureCache,
            () => DraftListUpdatedSignal.Dispatch(list),
            errors => ErrorHandlerLegacy.LogError(errors, "Cannot render squad"),
            inBackground: true,
            missingOnly: true);
    }
}
