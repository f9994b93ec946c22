using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Renders the portraits of the whole squad. The game goes on without them if that fails.</summary>
public sealed class GenerateSquadTexturesCommand : LoginStepCommand
{
    [Inject] public SquadTextureRenderer Renderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        Renderer.RenderSquad(SquadModel.MySquad.fieldPlayers, TextureCache, this.ReleaseSafe, errors =>
            new ErrorHandlerLegacy(errors, "Cannot render squad").Always(this.ReleaseSafe).Handle());
    }
}
