/*
 * Derives text keys and icon names from a tactic's type and the option's enum name, so renaming an
 * enum member changes which texts and icon are looked up.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.util;
using Orvex.sdk.Util;

namespace com.brambleworks.pitchdesk.mvcs.tactics.view.ui;

/// <summary>The texts and icons of the tactic options. A type is one of the three constants.</summary>
public static class TacticNames
{
    public const string EffortType = "effort";
    public const string AttackSideType = "attack_side";
    public const string MentalityType = "mentality";

    public static int Number(Enum option) => Convert.ToInt32(option, CultureInfo.InvariantCulture);

    public static string Title(string type) => Text($"{type}_name");

    /// <summary>
    /// Effort.High with type "effort" gives the key effort_high, and so the text
    /// tactics_option_effort_high_name.
    /// </summary>
    public static string Name(Enum option, string type) => Text($"{Key(option, type)}_name");

    public static string Description(Enum option, string type) => Text($"{Key(option, type)}_description");

    public static string Icon(Enum option, string type) => $"icon_tactics_{Key(option, type)}";

    private static string Key(Enum option, string type) => $"{type}_{option.ToString().CamelCaseToUnderScore()}";

    /// <summary>
    /// A text that comes back as null is shown as empty.
    /// </summary>
    private static string Text(string key) => VellLocalization.Get($"tactics_option_{key}") ?? "";
}
