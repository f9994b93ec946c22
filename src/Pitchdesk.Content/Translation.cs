namespace Pitchdesk.Content;

/// <summary>The game's texts, compiled by the build from content/texts. The client ships them and the server pushes them.</summary>
public static class Translation
{
    public const string FileName = "translation.con";

    /// <summary>The bytes of one serialised LocalizationServerModel.</summary>
    public static byte[] Read()
    {
        using var stream = EmbeddedFile.Open(FileName);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
