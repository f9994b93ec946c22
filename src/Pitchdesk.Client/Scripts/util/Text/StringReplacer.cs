using System.Text;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fills "%key%" placeholders, from its own list of parameters or one at a time.</summary>
public class StringReplacer : Component, IStringReplacer
{
    private readonly Dictionary<string, string> cache = [];

    /// <summary>Answers a text that it has seen before as it did then, even if a parameter has changed since.</summary>
    public bool useCaching { get; set; }

    public List<ReplaceParameters> parameters { get; set; } = [];

    public static string Replace(string text, string key, string? value) => text.Replace($"%{key}%", value);

    public static StringBuilder Replace(StringBuilder text, string key, string? value) => text.Replace($"%{key}%", value);

    public string Replace(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text;
        }

        if (useCaching && cache.TryGetValue(text, out var cached))
        {
            return cached;
        }

        var replaced = parameters.Aggregate(text, (result, parameter) => Replace(result, parameter.key, parameter.value));
        if (useCaching)
        {
            cache[text] = replaced;
        }

        return replaced;
    }

    public sealed record ReplaceParameters(string key, string value);
}
