/*
 * Turns tagged text into a flat list of letters, each carrying the marks and colour in force at
 * its place. Parse offers each bracketed span to ApplyTag, which either updates that running state
 * or refuses, leaving the bracket to be read as a letter. Colours nest on a stack, while marks are
 * plain flags.
 */
using System.Globalization;
using System.Text;

namespace Pitchdesk.Widgets;

/// <summary>
/// The tags that a label understands: "[RRGGBB]" or "[RRGGBBAA]" up to "[-]", and "[b]", "[s]" and "[u]" up to their
/// closing tags. Any other bracket is text.
/// </summary>
public static class Markup
{
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Parse(text, useTags: true, letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    internal static void Parse(ReadOnlySpan<char> text, bool useTags, List<Letter> letters)
    {
        letters.Clear();
        var marks = Marks.None;
        Stack<uint>? colors = null;
        while (!text.IsEmpty)
        {
            var end = useTags && text[0] == '[' ? text.IndexOf(']') : -1;
            if (end > 0 && ApplyTag(text[1..end], ref marks, ref colors))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter; a lone surrogate decodes to U+FFFD with length
            // 1, so the loop still advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                letters.Add(new Letter(rune, marks, colors is { Count: > 0 } ? colors.Peek() : null));
            }
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref Marks marks, ref Stack<uint>? colors)
    {
        var mark = tag switch
        {
            "b" or "/b" => Marks.Bold,
            "s" or "/s" => Marks.Struck,
            "u" or "/u" => Marks.Underlined,
            _ => Marks.None,
        };
        if (mark != Marks.None)
        {
            // One closing tag ends a mark however often it was opened.
            marks = tag[0] == '/' ? marks & ~mark : marks | mark;
            return true;
        }

        if (tag is "-")
        {
            // With no colour open this changes nothing, yet the tag is still swallowed.
            colors?.TryPop(out _);
            return true;
        }

        // Both forms end as ARGB: six digits get full alpha, eight have their last byte moved to
        // the front, so 11223344 becomes 44112233.
        if (tag.Length is 6 or 8 && uint.TryParse(tag, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            (colors ??= []).Push(tag.Length == 6 ? value | 0xFF000000 : uint.RotateRight(value, 8));
            return true;
        }

        return false;
    }
}

[Flags]
internal enum Marks
{
    None = 0,
    Bold = 1,
    Struck = 2,
    Underlined = 4,
}

internal readonly record struct Letter(Rune Rune, Marks Marks, uint? Argb);
