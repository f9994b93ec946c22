using System.Diagnostics.CodeAnalysis;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The client's one text table: a text for each key and loaded language. A missing key shows as itself.</summary>
public static partial class VellLocalization
{
    private const string TouchSuffix = " Mobile";
    private const string ControllerSuffix = " Controller";

    private static readonly Dictionary<string, string> mReplacement = [];
    private static readonly HashSet<string> mIgnoreMissing = [];
    private static readonly HashSet<string> _missingKeys = [];
    private static Dictionary<string, string?[]> mDictionary = [];

    static VellLocalization()
    {
        // Labels made before the first language show their keys, and are told when it arrives.
        TextKey.Lookup = key => localizationHasBeenSet ? Get(key) ?? "" : key;
        Statics.OnReset(() =>
        {
            Reset();
            mIgnoreMissing.Clear();
            _missingKeys.Clear();
            onLocalize = null;
            inputScheme = InputScheme.Mouse;
        });
    }

    /// <summary>Raised after the language or the table changed.</summary>
    public static event Action? onLocalize;

    public static bool localizationHasBeenSet { get; private set; }

    public static InputScheme inputScheme { get; set; }

    /// <summary>The texts of every key, by column.</summary>
    public static Dictionary<string, string?[]> dictionary
    {
        get
        {
            EnsureLoaded();
            return mDictionary;
        }
        set
        {
            mDictionary = value;
            localizationHasBeenSet = true;
        }
    }

    /// <summary>The key's text in the current language, else in the first one. No key, or an empty one, gives null.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? Get(string? key, bool warnIfMissing = true)
    {
        if (string.IsNullOrEmpty(key))
        {
            return null;
        }

        var column = CurrentColumn();
        if ((VariantText(key, column) ?? PlainText(key, column)) is { } text)
        {
            return text;
        }

        if (warnIfMissing && mIgnoreMissing.Add(key))
        {
            _missingKeys.Add(key);
            Log.Warning($"Localization key not found: '{key}' for language {language}");
            MissingContent.Report(ContentKind.TextKey, key);
        }

        return key;
    }

    /// <summary>The key's text with "{0}", "{1}" and so on filled in; the key itself when they do not fit.</summary>
    public static string Format(string key, params object?[] parameters)
    {
        try
        {
            return string.Format(Get(key) ?? "", parameters);
        }
        catch (FormatException)
        {
            Log.Error($"string.Format({parameters.Length}): {key}");
            return key;
        }
    }

    /// <summary>The key's text with every "%name%" filled in.</summary>
    public static string FormatParams(string? key, IEnumerable<KeyValuePair<string, string>>? namedParameters) =>
        (namedParameters ?? []).Aggregate(Get(key) ?? "", (text, named) => StringReplacer.Replace(text, named.Key, named.Value));

    /// <summary>Whether a lookup would find the key. Until a language is current, only replacements count.</summary>
    public static bool Has([NotNullWhen(true)] string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return false;
        }

        EnsureLoaded();
        return mLanguages.Length > 0 && (IsKnown(VariantOf(key)) || IsKnown(key));

        static bool IsKnown(string? name) =>
            name is not null && (mReplacement.ContainsKey(name) || (mLanguageIndex >= 0 && mDictionary.ContainsKey(name)));
    }

    /// <summary>Whether the table holds the key, whatever the language, the replacements or the input scheme.</summary>
    public static bool Exists([NotNullWhen(true)] string? key) =>
        !string.IsNullOrEmpty(key) && (dictionary.ContainsKey(key) || dictionary.ContainsKey(key + TouchSuffix));

    /// <summary>Overrides one key in all languages; an empty value removes the override.</summary>
    public static void ReplaceKey(string key, string? val)
    {
        if (string.IsNullOrEmpty(val))
        {
            mReplacement.Remove(key);
        }
        else
        {
            mReplacement[key] = val;
        }
    }

    public static void ClearReplacements() => mReplacement.Clear();

    /// <summary>Empties the table; listeners and the record of missing keys stay.</summary>
    public static void Reset()
    {
        mLanguages = [];
        mDictionary = [];
        mReplacement.Clear();
        mLanguageIndex = -1;
        localizationHasBeenSet = false;
    }

    /// <summary>Every key that was ever found missing.</summary>
    public static IReadOnlyCollection<string> MissingKeys() => mIgnoreMissing;

    /// <summary>The keys found missing since the last call.</summary>
    public static IReadOnlyCollection<string> PopMissingKeys()
    {
        var keys = _missingKeys.ToArray();
        _missingKeys.Clear();
        return keys;
    }

    public static void NotifyLocalizationChanged()
    {
        Log.GuardEach(onLocalize);
        Scenes.Broadcast<ILocalizable>(localizable => localizable.OnLocalize());
    }

    private static string? VariantOf(string key) => inputScheme switch
    {
        InputScheme.Touch => key + TouchSuffix,
        InputScheme.Controller => key + ControllerSuffix,
        _ => null,
    };

    private static string? VariantText(string key, int column) => VariantOf(key) is { } variant
        ? mReplacement.GetValueOrDefault(variant) ?? mDictionary.GetValueOrDefault(variant)?.ElementAtOrDefault(column)
        : null;

    private static string? PlainText(string key, int column)
    {
        if (mReplacement.TryGetValue(key, out var replacement))
        {
            return replacement;
        }

        if (!mDictionary.TryGetValue(key, out var texts))
        {
            return null;
        }

        return column < texts.Length && !string.IsNullOrEmpty(texts[column]) ? texts[column] : texts.FirstOrDefault();
    }
}

