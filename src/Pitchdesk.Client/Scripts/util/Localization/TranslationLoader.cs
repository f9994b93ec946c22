using Generated.Orvex.Types;
using Generated.Tallis.Modules.Localization;
using Pitchdesk.Content;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fills the text table from a localisation model, be it the built-in one or one that the server pushed.</summary>
public static class TranslationLoader
{
    /// <summary>Loads the texts that ship with the game at once; for code that runs without the boot scene.</summary>
    public static void LoadBuiltIn() => Load(LocalizationServerModel.Parser.ParseFrom(ReadBuiltIn()));

    [Resource(Constants.LOCALIZATION_FILENAME)]
    public static byte[] ReadBuiltIn() => Translation.Read();

    public static void Load(LocalizationServerModel? model)
    {
        if (model is null)
        {
            return;
        }

        // By number, so that English takes the first column: the one that missing texts fall back to.
        foreach (var (number, texts) in model.LangTexts.OrderBy(entry => entry.Key))
        {
            var language = (Language)number;
            if (number != 0 && Enum.IsDefined(language))
            {
                VellLocalization.AddLanguage(language.ToString(), texts.Texts, model.LangTexts.Count);
            }
            else
            {
                Log.Exception(new InvalidCastException($"Loca: Language index{number} is {(number == 0 ? "unknown" : "invalid")}"));
            }
        }
    }
}
