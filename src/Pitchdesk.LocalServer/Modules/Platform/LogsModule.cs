using System.Globalization;
using System.Text;
using Generated.Tallis;
using Generated.Tallis.Modules.Logs;
using Options = Generated.Tallis.Modules.Tactics.Options;

namespace Pitchdesk.LocalServer;

/// <summary>Appends the records that clients upload to a file beside the store. One full file is kept as history.</summary>
public sealed class LogsModule(Backend backend) : ServerModule(backend, ModuleType.Logs)
{
    public const string FileName = "client.log";

    private const int MaxFileBytes = 1 << 20;

    // A record is cut at this length, and a request stops writing at the second: escaping can make a record several
    // times longer than it came, and a post must not write more than it sent.
    private const int MaxRecordLength = 4096;
    private const int MaxPostLength = 64 << 10;

    protected override void Register() => Handle<PostLogsRequest>(ClientRequestType.PostLogs, Append);

    private void Append(string accountId, PostLogsRequest request)
    {
        if (Options.DataDirectory is not { } directory || request.Logs.Count == 0)
        {
            return;
        }

        var file = new FileInfo(Path.Combine(directory, FileName));
        if (file is { Exists: true, Length: > MaxFileBytes })
        {
            File.Move(file.FullName, $"{file.FullName}.old", overwrite: true);
        }

        // The device's clock may be wrong, or its stamp made up, so the record is stamped by this one.
        using var log = new StreamWriter(OwnerOnly.Append(file.FullName));
        var written = 0;
        foreach (var record in request.Logs)
        {
            if (written > MaxPostLength)
            {
                log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Now:u} {accountId} (the rest of this post was left out)"));
                break;
            }

            var line = string.Create(
                CultureInfo.InvariantCulture,
                $"{Now:u} {accountId} {record.Level} (client {record.Timestamp.ToMoment():u}): {Escape(record.Message)}");
            log.WriteLine(line);
            written += line.Length;
        }
    }

    // Indenting a record's further lines keeps it from passing for several records, and escaping the other control
    // characters keeps it from steering the terminal that shows the file.
    private static string Escape(string message)
    {
        var text = new StringBuilder();
        foreach (var character in message.ReplaceLineEndings("\n    "))
        {
            if (text.Length >= MaxRecordLength)
            {
                return text.Append(" (cut)").ToString();
            }

            if (char.IsControl(character) && character != '\n')
            {
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            }
            else
            {
                text.Append(character);
            }
        }

        return text.ToString();
    }
}
