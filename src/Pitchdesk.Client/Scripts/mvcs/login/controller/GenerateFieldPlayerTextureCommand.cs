/*
 * Hands the injected player to the squad renderer and stays retained until one of its two
 * callbacks comes.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Renders one field player's portrait, and ends whatever becomes of it.</summary>
public sealed class GenerateFieldPlayerTextureCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public SquadTextureRenderer Renderer { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // The error callback ignores its argument and releases just as success does, so a failed
        // portrait does not stop the commands that follow.
        Renderer.RenderFieldPlayer(FieldPlayer, TextureCache, this.ReleaseSafe, _ => this.ReleaseSafe());
    }
}
