/*
 * Asks the server to release the youth player and, once that has succeeded, removes him from the
 * local model and announces the academy. If the request fails, the model stays as it was.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using mvcs.academy.service.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.controller;

/// <summary>Releases a youth player from the academy.</summary>
public sealed class RemoveAcademyEntryCommand : Command
{
    [Inject] public AcademyPlayerEntryVO Entry { get; set; } = null!;
    [Inject] public IAcademyService AcademyService { get; set; } = null!;
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public IModel<AcademyPlayerEntryVO> PlayerModel { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;

    public override void Execute() => this.Await(AcademyService.RemoveAcademyPlayer(Entry).Then(OnReleased));

    private void OnReleased()
    {
        // Must precede the signal, because AcademyListMediator rebuilds its rows from this model
        // on hearing it.
        PlayerModel.Remove(Entry);
        AcademyListUpdatedSignal.Dispatch(AcademyModel.Academy);
    }
}
