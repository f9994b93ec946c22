/*
 * Wraps text by adding up the widths of single characters, each measured once for a given font,
 * font size and character size. BreakText gets one width per character from GetAllCharactersWidth,
 * which looks them up through GetCharWidthDict and GetCharacterWidth. The measurements stay in the
 * shared instance and nothing here empties them, so later calls with equal settings reuse them.
 */
using System.Text;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Measures the characters of 3D text and breaks it into lines of a given width.</summary>
public sealed class TextRenderHelper : Component
{
    private static TextRenderHelper? _instance;

    private readonly Dictionary<TextSettings, Dictionary<char, float>> characterWidthDict = [];

    public static TextRenderHelper Instance => PersistentComponent.FindOrCreate(ref _instance);

    /// <summary>Breaks before the space that precedes a word; a word too long for a line is cut where it reaches the width.</summary>
    public string BreakText(string text, TextMesh textMesh, float width)
    {
        var (result, word) = (new StringBuilder(), new StringBuilder());
        var (lineWidth, wordWidth) = (0f, 0f);
        foreach (var (character, characterWidth) in text.Zip(GetAllCharactersWidth(text, textMesh)))
        {
            // With every character 1 wide and a width of 5, "aaa bbb" commits "aaa" at the space
            // (lineWidth 3); at the second b the sum 3 + 2 reaches 5, which gives "aaa\n bbb".
            if (character == ' ' && lineWidth + wordWidth < width)
            {
                result.Append(word);
                word.Clear();
                (lineWidth, wordWidth) = (lineWidth + wordWidth, 0);
            }
            else if (wordWidth >= width)
            {
                result.Append(word).Append('\n');
                word.Clear();
                (lineWidth, wordWidth) = (0, 0);
            }
            else if (lineWidth + wordWidth >= width)
            {
                // The pending word is not in the result yet, so the break lands in front of it and
                // its width counts towards the new line.
                result.Append('\n');
                lineWidth = 0;
            }

            word.Append(character);
            wordWidth += characterWidth;
        }

        return result.Append(word).ToString();
    }

    public float[] GetAllCharactersWidth(string text, TextMesh textMesh)
    {
        var settings = new TextSettings(textMesh);
        var widths = GetCharWidthDict(settings);
        return [.. text.Select(character => GetCharacterWidth(character, widths, settings))];
    }

    public Dictionary<char, float> GetCharWidthDict(TextSettings settings)
    {
        characterWidthDict.TryAdd(settings, []);
        return characterWidthDict[settings];
    }

    /// <summary>
    /// Stores a missing width in the dictionary it is given, which must therefore be the one that
    /// belongs to these settings.
    /// </summary>
    public float GetCharacterWidth(char character, Dictionary<char, float> widths, TextSettings settings)
    {
        if (!widths.TryGetValue(character, out var width))
        {
            var gauge = new TextMesh(settings.font) { FontSize = settings.fontSize, CharacterSize = settings.characterSize };
            width = widths[character] = gauge.MeasureWidth(character.ToString());
        }

        return width;
    }
}
