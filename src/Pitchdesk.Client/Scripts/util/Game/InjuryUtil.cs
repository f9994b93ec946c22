using Generated.Tallis.Modules.Squad;
using Orvex.sdk.Custom.Extensions;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The texts that describe an injury.</summary>
public static class InjuryUtil
{
    private static readonly DateFormatter Formatter = new();

    public static string GetInjuryLocalization(string type) =>
        VellLocalization.Get("injury_type_" + StringUtil.CamelCaseToUnderScore(type));

    /// <summary>The day and time at which the injury ends; empty without one.</summary>
    public static string GetInjuryDuration(Injury? injury) => injury?.DtEnd is { } end ? Formatter.Format(end.InMs()) : "";
}
