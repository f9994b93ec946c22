using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.command;

/// <summary>Shows one of the story's characters.</summary>
public sealed class StoryCharacterSelectedCommand : Command
{
    [Inject] public CharacterNames AssetId { get; set; }
    [Inject] public ICharacterPreviewService CharacterPreviewService { get; set; } = null!;
    [Inject] public ShowStoryCharacterPreviewSignal ShowStoryCharacterPreviewSignal { get; set; } = null!;

    public override void Execute() =>
        this.Await(CharacterPreviewService.GetStoryCharacterByName(AssetId).Then(ShowStoryCharacterPreviewSignal.Dispatch));
}
