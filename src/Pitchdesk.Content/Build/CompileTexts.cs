/*
 * Compiles text files into one binary file during the build. Execute sorts the paths, groups them
 * by the language number that LanguageOf takes from the folder, and lets ReadTexts parse each
 * group. The Field overloads encode the result as nested protocol-buffers messages. Problems go
 * through Refuse, which logs an error and lets the work continue, so one build can report several;
 * the output is written only if none was logged.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Microsoft.Build.Framework;

/// <summary>
/// Build task that turns the "key = text" files of each language folder into one serialised LocalizationServerModel.
/// It runs inside MSBuild, where the protocol classes are out of reach, so it writes the two nested maps itself.
/// </summary>
public class CompileTexts : Microsoft.Build.Utilities.Task
{
    /// <summary>Folder names, in the order of the protocol's language numbers from 1.</summary>
    private static readonly string[] Languages = { "en", "de", "es", "fr", "it", "pl", "pt", "ru", "tr", "nl" };

    [Required]
    public ITaskItem[] Sources { get; set; }

    [Required]
    public string Output { get; set; }

    public override bool Execute()
    {
        // The ordinal sort makes the output and the choice of the "first" duplicate independent of
        // the order of Sources. The query is lazy: LanguageOf runs, and may log, once the loop
        // below enumerates it.
        var languages = Sources
            .Select(source => source.GetMetadata("FullPath"))
            .OrderBy(path => path, StringComparer.Ordinal)
            .GroupBy(LanguageOf)
            .OrderBy(files => files.Key);

        var model = new List<byte>();
        foreach (var files in languages)
        {
            var texts = ReadTexts(files).SelectMany(text => Field(1, Field(1, text.Key).Concat(Field(2, text.Value))));
            // One map entry: the byte 1 << 3 tags field 1 as a varint, and the language number
            // follows in a single byte, which suffices below 128. Field 2 holds all texts of that
            // language.
            model.AddRange(Field(1, new byte[] { 1 << 3, (byte)files.Key }.Concat(Field(2, texts))));
        }

        if (!Log.HasLoggedErrors)
        {
            File.WriteAllBytes(Output, model.ToArray());
        }

        return !Log.HasLoggedErrors;
    }

    private int LanguageOf(string path)
    {
        // IndexOf gives -1 for an unknown folder, so the sum is 0; "en" gives 1 and "nl" 10. The
        // match is case-sensitive.
        var number = Array.IndexOf(Languages, Path.GetFileName(Path.GetDirectoryName(path))) + 1;
        if (number == 0)
        {
            Refuse(path, 1, "The folder names no language; use one of " + string.Join(", ", Languages));
        }

        return number;
    }

    private Dictionary<string, string> ReadTexts(IEnumerable<string> files)
    {
        var texts = new Dictionary<string, string>();
        // Where each key was first defined, across all files of the language, for the duplicate
        // message.
        var origins = new Dictionary<string, string>();
        foreach (var file in files)
        {
            var lineNumber = 0;
            foreach (var line in File.ReadLines(file).Select(raw => raw.Trim()))
            {
                // Counted before blank lines and comments are skipped, so that errors point at the
                // file's real line.
                lineNumber++;
                if (line.Length == 0 || line[0] == '#')
                {
                    continue;
                }

                var separator = line.IndexOf('=');
                // Refuses a missing '=' (-1) and an empty key (0). Only the first '=' separates:
                // "a = b = c" gives the key "a" and the text "b = c".
                if (separator < 1)
                {
                    Refuse(file, lineNumber, "Expected 'key = text'");
                    continue;
                }

                var key = line.Substring(0, separator).TrimEnd();
                if (origins.TryGetValue(key, out var origin))
                {
                    Refuse(file, lineNumber, $"Duplicate key '{key}', first defined in {origin}");
                    continue;
                }

                origins[key] = $"{Path.GetFileName(file)}({lineNumber})";
                texts[key] = line.Substring(separator + 1).TrimStart().Replace("\\n", "\n");
            }
        }

        return texts;
    }

    /// <summary>
    /// The message is passed as an argument, so braces in a key are not taken for format items.
    /// </summary>
    private void Refuse(string file, int line, string message) =>
        Log.LogError(null, "TEXT", null, file, line, 0, 0, 0, "{0}", message);

    private static List<byte> Field(int number, string text) => Field(number, Encoding.UTF8.GetBytes(text));

    /// <summary>A length-delimited protocol-buffers field.</summary>
    private static List<byte> Field(int number, IEnumerable<byte> content)
    {
        var body = content.ToList();
        // Number and wire type 2 share one byte, which holds field numbers up to 15: field 1 gives
        // 0x0A, field 2 gives 0x12.
        var field = new List<byte> { (byte)(number << 3 | 2) };
        var length = body.Count;
        // Writes the length as a varint, low seven bits first, with the high bit set while more
        // follow: 300 becomes 0xAC 0x02.
        for (; length >= 0x80; length >>= 7)
        {
            field.Add((byte)(length & 0x7F | 0x80));
        }

        field.Add((byte)length);
        field.AddRange(body);
        return field;
    }
}
