using System.Globalization;
using System.Text;
using Pitchdesk.Engine;

namespace Pitchdesk.Drive;

/// <summary>The profile of a driven run. It remembers the virtual time, so that the next run never goes back in it.</summary>
internal sealed class DrivenProfile(string? folder) : IDisposable
{
    private static readonly DateTimeOffset FirstMorning = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    private readonly bool _isTemporary = folder is null;

    public string Folder { get; } = folder ?? Directory.CreateTempSubdirectory("pitchdesk-drive-").FullName;

    private string ClockFile => Path.Combine(Folder, "virtual-time");

    /// <summary>
    /// A new profile begins at the given moment, or always at the same one; one that a person has played goes on from now.
    /// A profile never goes back in time, since its world has seen that time pass.
    /// </summary>
    public DateTimeOffset ReadTime(DateTimeOffset? start = null)
    {
        var remembered = File.Exists(ClockFile)
            ? DateTimeOffset.Parse(File.ReadAllText(ClockFile), CultureInfo.InvariantCulture)
            : Directory.Exists(Folder) && Directory.EnumerateFileSystemEntries(Folder).Any() ? DateTimeOffset.UtcNow : (DateTimeOffset?)null;
        if (start is { } wanted && remembered > wanted)
        {
            throw new DriveException($"The profile has already reached {remembered:O}, after {wanted:O}.");
        }

        return start ?? remembered ?? FirstMorning;
    }

    public void WriteTime(DateTimeOffset time) => PrivateFiles.WriteAtomically(ClockFile, Encoding.UTF8.GetBytes(time.ToString("O")));

    public void Dispose()
    {
        if (_isTemporary)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
