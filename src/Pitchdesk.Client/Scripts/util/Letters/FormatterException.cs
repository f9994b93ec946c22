namespace com.brambleworks.pitchdesk.util;

/// <summary>A formatter of a letter's template could not handle its value.</summary>
public sealed class FormatterException(string formatter, string path, object? value, Exception inner)
    : Exception($"Formatter {formatter} failed for pair ({path}:{value})", inner);
