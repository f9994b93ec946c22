/*
 * Displays a tutorial step as a headline, a body text and a portrait of the speaker, filled by two
 * separate calls.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.intro;

/// <summary>A tutorial step, spoken by one of the story's characters.</summary>
public sealed class IntroductionOverlayView : OverlayView<TutorialStepVO>
{
    public required Label headline { get; init; }

    public required Label body { get; init; }

    public required Picture characterTexture { get; init; }

    public void ShowText(TutorialStepVO step, Dictionary<string, string>? parameters)
    {
        // The headline's key is derived from the body's: a step with the key "welcome" uses
        // "welcome_headline". The parameters go to the body alone.
        WidgetUtils.LocalizeLabel(headline, $"{step.locaKey}_headline");
        WidgetUtils.LocalizeLabel(body, step.locaKey, parameters);
    }

    public void SetupCharacter(TutorialStepVO step)
    {
        // A step without a character is spoken by the personal assistant, shown at full height.
        var character = step.character
            ?? new Character { Name = CharacterNames.PersonalAssistant, PortraitType = CharacterPortraitTypes.FullHeight };
        characterTexture.Texture = Resources.Find<Texture>(TutorialUtil.GetTexturePath(character));
        // Hides the picture if no texture was found for the character.
        characterTexture.SceneObject.SetActive(characterTexture.Texture is not null);
    }
}
