using System.Globalization;
using Generated.Tallis;
using Generated.Tallis.Modules.Logs;
using Options = Generated.Tallis.Modules.Tactics.Options;

namespace Pitchdesk.LocalServer;

/// <summary>Appends the records that clients upload to a file beside the store. One full file is kept as history.</summary>
public sealed class LogsModule(Backend backend) : ServerModule(backend, ModuleType.Logs)
{
    public const string FileName = "client.log";

    private const int MaxFileBytes = 1 << 20;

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

        // Indenting a record's further lines keeps it from passing for several records.
        File.AppendAllLines(file.FullName, request.Logs.Select(record => string.Create(
            CultureInfo.InvariantCulture,
            $"{record.Timestamp.ToMoment():u} {accountId} {record.Level}: {record.Message.ReplaceLineEndings("\n    ")}")));
    }
}
