using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.home.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Renders the picture of the best three again when the players, the kit or the crest have changed.</summary>
public sealed class ReGenerateTopNTexturesCommand : GenerateTop3TexturesCommand
{
    [Inject] public IGenerateTop3Model Top3Model { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    // A busy renderer drops the request, so the model must not yet count the change as seen.
    protected override bool NeedsRendering(FieldPlayerVO[] best) =>
        !Renderer.IsPending && Top3Model.NeedsReGeneration(best, ClubModel.MyClub);
}
