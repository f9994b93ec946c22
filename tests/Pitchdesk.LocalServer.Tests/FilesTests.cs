/*
 * Checks what the server leaves on disk: the access rights of its data folder, and the text of the
 * log that clients can upload to. Both tests act through one client account and then read the
 * folder directly. The first loosens the rights while the backend is stopped and expects the next
 * start and further writes to tighten them again.
 */
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;
using Generated.Tallis.Modules.Logs;
using AuthRequest = Generated.Orvex.Modules.Auth.ClientRequestType;
using LogsRequest = Generated.Tallis.Modules.Logs.ClientRequestType;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer.Tests;

public sealed class FilesTests : IDisposable
{
    /// <summary>
    /// Owner may do everything, others may read and enter (755): the state that the server has to
    /// undo.
    /// </summary>
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101;

    private readonly TestServer _server = new();
    private readonly TestClient _client;

    public FilesTests() => _client = _server.NewAccount();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_data_folder_and_its_files_are_closed_to_other_users_even_if_they_were_open()
    {
        // Unix file modes don't exist on Windows, so the test ends there without checking
        // anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        WriteEverything();
        _server.Backend.Dispose();
        // Mails already lie in a closed folder; the store and the log lie beside them.
        foreach (var path in Directory.GetFileSystemEntries(_server.Folder).Append(_server.Folder))
        {
            File.SetUnixFileMode(path, Open);
        }

        _server.Restart();
        Assert.True(_client.Reconnect());
        WriteEverything();

        var entries = Directory.GetFileSystemEntries(_server.Folder, "*", SearchOption.AllDirectories).Append(_server.Folder).ToList();
        // These two checks keep the loop below from passing merely because the database's
        // write-ahead file or the log was never made.
        Assert.Contains(entries, path => path.EndsWith("-wal", StringComparison.Ordinal));
        Assert.Contains(entries, path => path.EndsWith(LogsModule.FileName, StringComparison.Ordinal));
        foreach (var path in entries)
        {
            // A folder needs the execute bit to be entered, so folders are expected at 700 and
            // files at 600.
            var closed = Directory.Exists(path) ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.True(File.GetUnixFileMode(path) == closed, $"{path} is open to others");
        }
    }

    [Fact]
    public void An_uploaded_record_is_stamped_by_the_server_and_cannot_steer_a_terminal()
    {
        _server.Advance(TimeSpan.FromMinutes(3));
        PostLog(new LogRecord
        {
            Level = LogLevel.Error,
            Timestamp = new ProtoDateTime { UnixDateTime = long.MaxValue },
            Message = "\u001b[2J\u001b]0;owned\u0007\0gone\r\nnext\u009b",
        });
        PostLog(new LogRecord { Level = LogLevel.Info, Timestamp = ProtoDateTime.FromMsTimestamp(0), Message = "early" });

        var log = File.ReadAllText(Path.Combine(_server.Folder, LogsModule.FileName));

        // The line feed is the one control character allowed, because it separates the records.
        Assert.DoesNotContain(log, character => char.IsControl(character) && character != '\n');
        var stamp = $"{_server.Clock.Now:u} {_client.AccountId}";
        Assert.Equal(
            $"""
            {stamp} Error (client 2262-04-11 23:47:16Z): \u001b[2J\u001b]0;owned\u0007\u0000gone
                next\u009b
            {stamp} Info (client 1970-01-01 00:00:00Z): early

            """,
            log);
    }

    private void WriteEverything()
    {
        PostLog(new LogRecord { Level = LogLevel.Info, Message = "hello" });
        _client.Send(ModuleType.Auth, AuthRequest.CredentialsAddEmail, new CredentialsAddEmailRequest { Email = "kim@example.org" });
        _client.Send(
            ModuleType.Auth, AuthRequest.AskForLoginVerificationCode, new AskForVerificationCodeRequest { Email = "kim@example.org" });
    }

    private void PostLog(LogRecord record) =>
        _client.Send(ModuleType.Logs, LogsRequest.PostLogs, new PostLogsRequest { Logs = { record } });
}
