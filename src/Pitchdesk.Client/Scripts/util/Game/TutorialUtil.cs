using System.Globalization;

namespace com.brambleworks.pitchdesk.util;

/// <summary>What the texts of all tutorial steps have in common.</summary>
public static class TutorialUtil
{
    private static readonly string[] CharacterNames = ["club_president_name", "personal_assistant_name", "press_guy_name", "team_manager_name"];

    /// <summary>The resource of a character's portrait, as "Tutorial/PersonalAssistant_Bubble"; empty for nobody.</summary>
    public static string GetTexturePath(Generated.Tallis.Modules.Tutorial.Character? character) =>
        character is null || character.Name == Generated.Tallis.Modules.Tutorial.CharacterNames.UnknownCharacter
            ? ""
            : string.Format(CultureInfo.InvariantCulture, "Tutorial/{0}_{1}", character.Name, character.PortraitType);

    /// <summary>The names of the story's characters in the current language, by placeholder.</summary>
    public static Dictionary<string, string> GetDefaultLocalizationParameters() =>
        CharacterNames.ToDictionary(name => name, name => VellLocalization.Get($"character_{name}"));
}
