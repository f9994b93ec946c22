namespace com.brambleworks.pitchdesk.util;

/// <summary>What the texts of all tutorial steps have in common.</summary>
public static class TutorialUtil
{
    private static readonly string[] CharacterNames = ["club_president_name", "personal_assistant_name", "press_guy_name", "team_manager_name"];

    /// <summary>The names of the story's characters in the current language, by placeholder.</summary>
    public static Dictionary<string, string> GetDefaultLocalizationParameters() =>
        CharacterNames.ToDictionary(name => name, name => VellLocalization.Get($"character_{name}"));
}
