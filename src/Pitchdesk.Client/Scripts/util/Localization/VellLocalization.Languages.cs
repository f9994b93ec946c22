using System.Diagnostics.CodeAnalysis;

namespace com.brambleworks.pitchdesk.util;

// The table's columns: adding languages and choosing among them.
public static partial class VellLocalization
{
    public const string DefaultLanguage = "En";

    private static string[] mLanguages = [];
    private static int mLanguageIndex = -1;

    /// <summary>The column name that belongs to each system language, by the system language's name.</summary>
    public static IReadOnlyDictionary<string, string> dict { get; } = new Dictionary<string, string>
    {
        ["Afrikaans"] = "Af",
        ["Arabic"] = "Ar",
        ["Basque"] = "Eu",
        ["Belarusian"] = "By",
        ["Bulgarian"] = "Bg",
        ["Catalan"] = "Ca",
        ["Chinese"] = "Zh",
        ["Czech"] = "Cs",
        ["Danish"] = "Da",
        ["Dutch"] = "Nl",
        ["English"] = "En",
        ["Estonian"] = "Et",
        ["Faroese"] = "Fo",
        ["Finnish"] = "Fi",
        ["French"] = "Fr",
        ["German"] = "De",
        ["Greek"] = "El",
        ["Hebrew"] = "Iw",
        ["Hungarian"] = "Hu",
        ["Icelandic"] = "Is",
        ["Indonesian"] = "In",
        ["Italian"] = "It",
        ["Japanese"] = "Ja",
        ["Korean"] = "Ko",
        ["Latvian"] = "Lv",
        ["Lithuanian"] = "Lt",
        ["Norwegian"] = "No",
        ["Polish"] = "Pl",
        ["Portuguese"] = "Pt",
        ["Romanian"] = "Ro",
        ["Russian"] = "Ru",
        ["SerboCroatian"] = "Sh",
        ["Slovak"] = "Sk",
        ["Slovenian"] = "Sl",
        ["Spanish"] = "Es",
        ["Swedish"] = "Sv",
        ["Thai"] = "Th",
        ["Turkish"] = "Tr",
        ["Ukrainian"] = "Uk",
        ["Vietnamese"] = "Vi",
    };

    /// <summary>The column names. An empty one is a slot reserved for the next added language.</summary>
    public static string[] knownLanguages
    {
        get
        {
            EnsureLoaded();
            return mLanguages;
        }
        set => mLanguages = value;
    }

    /// <summary>The current column's name. It is chosen by that name in any case, or by a system language's name.</summary>
    public static string language
    {
        get => mLanguages[CurrentColumn()];
        set
        {
            var column = FindColumn(value);
            if (column < 0 && dict.TryGetValue(value, out var code))
            {
                column = FindColumn(code);
            }

            if (column < 0)
            {
                throw new InvalidOperationException(value + " is not a loaded language");
            }

            if (column != mLanguageIndex)
            {
                mLanguageIndex = column;
                NotifyLocalizationChanged();
            }
        }
    }

    public static bool HasLanguage(string languageName) => mLanguages.Contains(languageName);

    /// <summary>Writes the texts into the language's column, keeping the keys that they do not mention.</summary>
    public static void AddLanguage(
        string languageName, IEnumerable<KeyValuePair<string, string>> dictionary, int numKnownLanguages = 1)
    {
        var column = Array.IndexOf(mLanguages, languageName);
        if (column < 0)
        {
            column = ClaimColumn(languageName, numKnownLanguages);
        }

        foreach (var (key, text) in dictionary)
        {
            var texts = mDictionary.GetValueOrDefault(key) ?? new string?[Math.Max(column + 1, numKnownLanguages)];
            Write(key, texts, column, text);
        }

        localizationHasBeenSet = true;
        NotifyLocalizationChanged();
    }

    /// <summary>Sets one text. A new language starts as a copy of the first; a new key gets the text there too.</summary>
    public static void Set(string language, string key, string text)
    {
        var column = Array.IndexOf(mLanguages, language);
        if (column < 0)
        {
            column = mLanguages.Length;
            mLanguages = [.. mLanguages, language];
            foreach (var (knownKey, texts) in mDictionary.ToArray())
            {
                Write(knownKey, texts, column, texts.FirstOrDefault());
            }
        }

        Write(key, mDictionary.GetValueOrDefault(key) ?? [text, .. new string?[mLanguages.Length - 1]], column, text);
    }

    private static int ClaimColumn(string languageName, int numKnownLanguages)
    {
        var column = Array.FindIndex(mLanguages, string.IsNullOrEmpty);
        if (column < 0)
        {
            column = mLanguages.Length;
            mLanguages = [.. mLanguages, .. Enumerable.Repeat("", Math.Max(1, numKnownLanguages - column))];
        }

        mLanguages[column] = languageName;
        return column;
    }

    private static void Write(string key, string?[] texts, int column, string? text)
    {
        if (texts.Length <= column)
        {
            Array.Resize(ref texts, column + 1);
        }

        texts[column] = text;
        mDictionary[key] = texts;
    }

    private static int FindColumn(string name) =>
        name.Length == 0 ? -1 : StringUtil.IndexOf(mLanguages, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>The first column becomes current when no language was chosen.</summary>
    private static int CurrentColumn()
    {
        EnsureLoaded(mLanguages.Length > 0);
        return mLanguageIndex = Math.Max(mLanguageIndex, 0);
    }

    private static void EnsureLoaded([DoesNotReturnIf(false)] bool hasColumns = true)
    {
        if (!localizationHasBeenSet || !hasColumns)
        {
            throw new InvalidOperationException("no languages loaded");
        }
    }
}
