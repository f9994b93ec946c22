using System.Globalization;

namespace Generated.Tallis.Errors;

/// <summary>The form in which a game code travels in the feedback of a platform error.</summary>
public static class ErrorExtensions
{
    public static string FormatCode(this Code code) => string.Create(CultureInfo.InvariantCulture, $"error:{(int)code}");
}
