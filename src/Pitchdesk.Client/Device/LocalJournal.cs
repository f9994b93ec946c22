using System.Text.RegularExpressions;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Device;

/// <summary>A bounded file in the profile, where a stand-in notes what a real service would have been sent.</summary>
public sealed partial class LocalJournal(string fileName)
{
    private const int MaxBytes = 256 * 1024;

    private LogFile File => field ??= new LogFile(Path.Combine(Application.ProfilePath, fileName), MaxBytes);

    public void Write(FormattableString line) =>
        File.Append(new LogEntry(LogLevel.Info, Addresses().Replace(FormattableString.Invariant(line), "<address>")));

    [GeneratedRegex(@"[^\s:=]+@[^\s:,]+|\w+://\S+")]
    private static partial Regex Addresses();
}
