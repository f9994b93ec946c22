namespace Pitchdesk.LocalServer;

/// <summary>The data folder and its files, which no other user of the machine may read: it holds logins and mails.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Makes the folder if there is none, and closes it to others also if there was.</summary>
    public static void CreateFolder(string path)
    {
        Directory.CreateDirectory(path);
        Restrict(path, FolderMode);
    }

    /// <summary>Closes an existing file to others, or makes an empty one that is closed from the start.</summary>
    public static void PrepareFile(string path)
    {
        if (File.Exists(path))
        {
            Restrict(path, FileMode);
        }
        else
        {
            using var created = Open(path, System.IO.FileMode.CreateNew);
        }
    }

    /// <summary>Opens a file for appending, made closed to others if it is new.</summary>
    public static FileStream Append(string path)
    {
        PrepareFile(path);
        return Open(path, System.IO.FileMode.Append);
    }

    public static void WriteAllText(string path, string text)
    {
        using var writer = new StreamWriter(Open(path, System.IO.FileMode.CreateNew));
        writer.Write(text);
    }

    private static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FileMode;
        }

        return new FileStream(path, options);
    }

    private static void Restrict(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }
}
