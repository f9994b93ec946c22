/*
 * Fetches the star player for the injected asset id from the preview service and, once he arrives,
 * sends him through the same signal that shows generated players, so both kinds share one display
 * path.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.characterPreview.service;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.command;

/// <summary>Shows the star with the given look.</summary>
public sealed class StarCharacterSelectedCommand : Command
{
    [Inject] public string AssetId { get; set; } = null!;
    [Inject] public ICharacterPreviewService CharacterPreviewService { get; set; } = null!;
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    public override void Execute() =>
        this.Await(CharacterPreviewService.GetStarPlayerByName(AssetId).Then(ShowFieldPlayerPreviewSignal.Dispatch));
}
