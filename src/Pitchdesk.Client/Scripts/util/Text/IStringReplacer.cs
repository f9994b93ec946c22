namespace com.brambleworks.pitchdesk.util;

/// <summary>Fills the placeholders of a text.</summary>
public interface IStringReplacer
{
    string Replace(string text);
}
