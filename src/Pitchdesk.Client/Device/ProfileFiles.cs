using Pitchdesk.Engine;

namespace Pitchdesk.Client.Device;

/// <summary>Files that the stand-ins keep in folders of the profile.</summary>
public static class ProfileFiles
{
    /// <summary>A file within a folder of the profile; a rooted name or one that would climb out is refused.</summary>
    public static string PathIn(string folder, string name)
    {
        if (name.Length == 0 || Path.IsPathRooted(name) || name.Split('/', '\\').Contains(".."))
        {
            throw new ArgumentException($"Not a name within the profile: {name}", nameof(name));
        }

        var root = Path.GetFullPath(Path.Combine(Application.ProfilePath, folder));
        var path = Path.GetFullPath(Path.Combine(root, name));
        return path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"Not a name within the profile: {name}", nameof(name));
    }

    /// <summary>Writes the file whole, in folders that only the owner may read.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        CreateFolders(Path.GetDirectoryName(path)!);
        PrivateFiles.WriteAtomically(path, content);
    }

    private static void CreateFolders(string folder)
    {
        if (!Directory.Exists(folder))
        {
            CreateFolders(Path.GetDirectoryName(folder)!);
            PrivateFiles.CreateFolder(folder);
        }
    }
}
