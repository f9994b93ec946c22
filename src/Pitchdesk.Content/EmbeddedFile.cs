namespace Pitchdesk.Content;

/// <summary>Opens the files of the content folder that the build embeds in this assembly.</summary>
internal static class EmbeddedFile
{
    public static Stream Open(string name) =>
        typeof(EmbeddedFile).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException($"The content file '{name}' is not part of this build.", name);
}
