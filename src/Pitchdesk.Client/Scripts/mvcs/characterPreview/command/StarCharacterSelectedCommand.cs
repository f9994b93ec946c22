using com.brambleworks.pitchdesk.util;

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
