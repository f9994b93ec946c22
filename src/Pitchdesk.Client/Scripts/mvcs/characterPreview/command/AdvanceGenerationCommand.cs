/*
 * Asks the preview service to change one parameter of the injected player, forwards or backwards,
 * and passes the player it returns on to the preview through the signal.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.characterPreview.service;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.command;

/// <summary>Steps one part of a generated player's look and shows him again.</summary>
public sealed class AdvanceGenerationCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public GeneratedPlayerParameters GeneratedPlayerParameters { get; set; }
    [Inject] public bool Forward { get; set; }
    [Inject] public ICharacterPreviewService CharacterPreviewService { get; set; } = null!;
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    /// <summary>
    /// The dispatch is chained to the service's result, so the preview is refreshed only once the
    /// changed player has arrived, and not if the call fails.
    /// </summary>
    public override void Execute() => this.Await(
        CharacterPreviewService.AdvanceGenerationParameters(FieldPlayer, GeneratedPlayerParameters, Forward)
            .Then(ShowFieldPlayerPreviewSignal.Dispatch));
}
