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

    /// <summary>A new profile always begins at the same moment; one that a person has played goes on from now.</summary>
    public DateTimeOffset ReadTime()
    {
        if (File.Exists(ClockFile))
        {
            return DateTimeOffset.Parse(File.ReadAllText(ClockFile), CultureInfo.InvariantCulture);
        }

        return Directory.Exists(Folder) && Directory.EnumerateFileSystemEntries(Folder).Any() ? DateTimeOffset.UtcNow : FirstMorning;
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
