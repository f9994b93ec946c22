using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>
/// Renders the portraits of the whole squad in the background: home shows none of them, so they wait until the loading
/// is over, and a screen that asks for one first has it rendered before the rest. The game goes on without them if
/// that fails.
/// </summary>
public sealed class GenerateSquadTexturesCommand : LoginStepCommand
{
    [Inject] public SquadTextureRenderer Renderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        // The first portrait of a run compiles the shaders of skin, hair and kit: a made-up player's, for the squad's
        // and the best three's.
        var warmsUp = IsInLoginChain;
        AfterLoading(() =>
        {
            if (warmsUp)
            {
                Renderer.WarmUp();
            }

            Renderer.RenderSquad(SquadModel.MySquad.fieldPlayers, TextureCache, () => { }, errors =>
                new ErrorHandlerLegacy(errors, "Cannot render squad").Handle(), inBackground: true);
        });
    }
}
