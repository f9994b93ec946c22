using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace mvcs.academy.controller;

/// <summary>Renders the youth players' portraits that are missing, and announces the academy again so that its rows pick them up.</summary>
public sealed class GenerateAcademyPortraitsCommand : Command
{
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public IModel<AcademyPlayerEntryVO> PlayerModel { get; set; } = null!;
    [Inject] public SquadTextureRenderer SquadRenderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (PlayerModel.GetAll().GetFieldPlayers() is [_, ..] youths)
        {
            // Those still missing, behind the rows' own and in frames in which the screen stands still, so that the
            // academy's opening frames take no portrait.
            SquadRenderer.RenderSquad(
                youths, TextureCache, Announce, errors => ErrorHandlerLegacy.LogError(errors, "Cannot render squad"), inBackground: true, missingOnly: true);
        }
        else
        {
            Announce();
        }
    }

    private void Announce() => AcademyListUpdatedSignal.Dispatch(AcademyModel.Academy);
}
