/*
 * Fetches the story character for the injected name from the preview service and dispatches the
 * result once it arrives. Story characters have a show signal of their own, apart from the one
 * that field players use.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.characterPreview.service;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;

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
