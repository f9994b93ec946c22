/*
 * Clears the story figure whenever a field player is shown or the mode changes, renders the one
 * that ShowStoryCharacterPreviewSignal brings, and on entering the story mode selects the club
 * president.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.home.view;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Shows the chosen story character, and makes way for a field player.</summary>
public sealed class StoryCharacterPreviewMediator : Mediator<StoryCharacterView>
{
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;
    [Inject] public ShowStoryCharacterPreviewSignal ShowStoryCharacterPreviewSignal { get; set; } = null!;
    [Inject] public StoryCharacterSelectedSignal StoryCharacterSelectedSignal { get; set; } = null!;
    [Inject] public SwitchPreviewModeSignal SwitchPreviewModeSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ShowFieldPlayerPreviewSignal, _ => View.Render(null));
        Listen(ShowStoryCharacterPreviewSignal, View.Render);
        Listen(SwitchPreviewModeSignal, OnModeSwitched);
    }

    private void OnModeSwitched(CharacterTypes mode)
    {
        // The old figure is cleared before the dispatch; the other way round, a figure rendered in
        // answer to it would be wiped at once.
        View.Render(null);
        if (mode == CharacterTypes.StoryCharacter)
        {
            StoryCharacterSelectedSignal.Dispatch(CharacterNames.ClubPresident);
        }
    }
}
