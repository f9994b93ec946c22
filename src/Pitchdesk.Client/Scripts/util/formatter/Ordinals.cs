using Humanizer;

namespace com.brambleworks.pitchdesk.util;

public static class Ordinals
{
    /// <summary>"1st", "2nd" and so on, in the language of the texts.</summary>
    public static string Of(int number) => number.Ordinalize(DurationFormatter.cultureInfo);
}
