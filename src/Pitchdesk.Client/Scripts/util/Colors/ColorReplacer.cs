/*
 * Runs a text through the configured keys in list order, each replacement working on the result of
 * the one before, and stores the final text under the original input.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Replaces "%key%" placeholders by colour codes for label markup, remembering each result.</summary>
public class ColorReplacer : Component, IStringReplacer
{
    private readonly Dictionary<string, string> cache = [];

    public List<ReplaceParameters> parameters { get; set; } = [];

    public string Replace(string toReplace)
    {
        if (string.IsNullOrEmpty(toReplace))
        {
            return toReplace;
        }

        // Entries are not renewed, so parameters must be in place before a text is first replaced.
        if (!cache.TryGetValue(toReplace, out var replaced))
        {
            replaced = parameters.Aggregate(toReplace, (text, color) => StringReplacer.Replace(text, color.key, color.value.ToHex()));
            cache[toReplace] = replaced;
        }

        return replaced;
    }

    public sealed record ReplaceParameters(string key, Color value);
}
