/*
 * Settles the culture from a language number in the preferences, which the device's language fills
 * in on first use. Init sets Culture, Region and the calling thread's cultures together, and does
 * nothing more until a reset clears them. GetLocale takes its country from that Region, while the
 * language lookups read the device at each call and need no Init.
 */
using System.Globalization;
using Generated.Orvex.Types;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using LocaleMessage = Generated.Orvex.Types.Locale;

namespace Tarn.Core.System;

/// <summary>The device's language and culture, and their description for a login request.</summary>
public static class Locale
{
    private const string DataStoreKey = "language";

    static Locale() => Statics.OnReset(() => (Culture, Region) = (null, null));

    /// <summary>Absent until <see cref="Init"/> has run.</summary>
    public static CultureInfo? Culture { get; private set; }

    public static RegionInfo? Region { get; private set; }

    /// <summary>Makes the culture of the stored language, or else of the device's, that of the calling thread.</summary>
    public static void Init()
    {
        if (Culture is not null)
        {
            return;
        }

        // A negative number means that no language is stored yet. Once one is written, a later
        // change of the device's language leaves the culture alone.
        if (Preferences.GetInt(DataStoreKey, -1) < 0)
        {
            Preferences.SetInt(DataStoreKey, (int)GetSystemLanguage());
        }

        Culture = CultureInfo.GetCultureInfo((Language)Preferences.GetInt(DataStoreKey) switch
        {
            Language.De => "de-DE",
            Language.Es => "es-ES",
            Language.Fr => "fr-FR",
            Language.It => "it-IT",
            Language.Pt => "pt-PT",
            _ => "en-US",
        });
        Region = new RegionInfo(Culture.Name);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = Culture;
    }

    /// <summary>
    /// Narrows the device's language to those that Init has a culture for: "pl" is recognised as Pl
    /// below but comes out here as En.
    /// </summary>
    public static Language GetSystemLanguage() =>
        GetRegionalChannelLanguage() is var language and (Language.Fr or Language.De or Language.It or Language.Pt or Language.Es)
            ? language
            : Language.En;

    public static Language GetRegionalChannelLanguage() => DeviceInfo.LanguageCode switch
    {
        "en" => Language.En,
        "fr" => Language.Fr,
        "de" => Language.De,
        "it" => Language.It,
        "pl" => Language.Pl,
        "pt" => Language.Pt,
        "ru" => Language.Ru,
        "es" => Language.Es,
        "tr" => Language.Tr,
        _ => Language.UnknownLanguage,
    };

    /// <summary>
    /// The language is the device's, but the country follows the stored language: "DE" for de-DE.
    /// </summary>
    public static LocaleMessage GetLocale() =>
        new() { Language = GetSystemLanguage(), Country = Region?.TwoLetterISORegionName ?? "UNKNOWN" };
}
