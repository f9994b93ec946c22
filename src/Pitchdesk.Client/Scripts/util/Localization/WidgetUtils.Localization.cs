using System.Diagnostics.CodeAnalysis;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

public static partial class WidgetUtils
{
    /// <summary>Keeps the label on the key's text. Without parameters, those of an earlier call stay.</summary>
    [return: NotNullIfNotNull(nameof(label))]
    public static UIExtendedLocalize? LocalizeLabel(Label? label, string? key, params object?[]? parameters) =>
        Localize(label, key, localize =>
        {
            localize.parameters = parameters is { Length: > 0 } ? parameters : localize.parameters;
            localize.Enabled = true;
        });

    [return: NotNullIfNotNull(nameof(label))]
    public static UIExtendedLocalize? LocalizeLabel(Label? label, string? key, Dictionary<string, string>? namedParameters) =>
        Localize(label, key, localize => localize.namedParameters = namedParameters ?? localize.namedParameters);

    /// <summary>Makes one component the only translator of the label and gives it the key, without rendering.</summary>
    [return: NotNullIfNotNull(nameof(label))]
    public static UIExtendedLocalize? GetLocalizationComponent(Label? label, string? key)
    {
        if (!label.Exists())
        {
            Log.Warning("Cannot ad localization to null label");
            return null;
        }

        RemoveTextKeys(label);
        var localize = label.SceneObject.GetOrAddComponent<UIExtendedLocalize>();
        localize.key = key ?? "";
        return localize;
    }

    /// <summary>Shows a text in place of the template's. A <see cref="UIExtendedLocalize"/> on the label stays.</summary>
    public static void UnLocalizeLabel(Label? label, string text)
    {
        if (label.Exists())
        {
            RemoveTextKeys(label);
            label.Text = text;
        }
    }

    /// <summary>One of the variants that the key's text lists between delimiters.</summary>
    public static string LocalizeMultiVariantKey(string locaKey, string delimiter, Random rng)
    {
        var variants = VellLocalization.Get(locaKey).Split(delimiter);
        return variants[rng.Next(variants.Length)];
    }

    private static UIExtendedLocalize? Localize(Label? label, string? key, Action<UIExtendedLocalize> prepare)
    {
        if (GetLocalizationComponent(label, key) is not { } localize)
        {
            return null;
        }

        prepare(localize);
        localize.Localize();
        if (string.IsNullOrEmpty(VellLocalization.Get(key)))
        {
            // The component itself never writes an empty text.
            label!.Text = "";
        }

        return localize;
    }

    private static void RemoveTextKeys(Label label) => label.GetComponents<TextKey>().ForEach(text => text.DestroyImmediate());
}
