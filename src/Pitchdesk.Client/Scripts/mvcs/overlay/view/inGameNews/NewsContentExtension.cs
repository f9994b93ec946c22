namespace com.brambleworks.pitchdesk.mvcs.overlay.view.inGameNews;

public static class NewsContentExtension
{
    /// <summary>Cuts a long text at its last full stop, or else its last blank, and ends it in dots.</summary>
    public static string FitMaxSize(this string text, int maxLength)
    {
        if (text.Length <= maxLength)
        {
            return text;
        }

        var cut = text[..maxLength];
        var end = cut.LastIndexOf('.') is >= 0 and var stop ? stop : cut.LastIndexOf(' ');
        return $"{(end < 0 ? cut : cut[..end])}...";
    }
}
