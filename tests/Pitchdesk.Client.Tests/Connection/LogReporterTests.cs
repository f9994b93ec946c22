/*
 * Checks how log entries travel from Log through LogReporter to the server as PostLogsRequest
 * frames, and how LogReporter.Compose shares a limited length between a message and its stack
 * trace. The first test needs the fake server and simulated time; the second calls Compose
 * directly.
 */
using com.brambleworks.pitchdesk.mvcs.log.service;
using Generated.Tallis;
using Generated.Tallis.Modules.Logs;
using Generated.Tallis.Modules.Metadata;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Connection;

public class LogReporterTests : ServiceTest
{
    [Fact]
    public void OnlyFlaggedPlayersReportAndAnOversizeRecordDoesNotBlockTheQueue()
    {
        using var reporter = Binder.Create<LogReporter>();
        Log.Info("unflagged");
        reporter.OnMessageUpdated(new MetadataServerModel { Debug = true });
        // Each euro sign takes three bytes in UTF-8, so this message is 600,000 bytes long. It
        // still has to arrive, and so does the warning queued behind it.
        Log.Info(new string('€', 200_000));
        Log.Warning(new string('w', 1000));
        reporter.OnMessageRevoked();

        // The flag is already revoked here, yet both entries logged while it was set must go out.
        // They may be spread over several requests, so the loop below drains them all.
        RunSeconds(11);
        var records = new List<LogRecord>();
        while (Server.Sent.Exists(frame => frame.ModuleType == (int)ModuleType.Logs))
        {
            records.AddRange(Server.Take<PostLogsRequest>().Message.Logs);
        }

        Assert.Equal(2, records.Count);
        Assert.StartsWith("€", records[0].Message);
        var warning = records[1].Message;
        Assert.StartsWith(new string('w', 1000) + " stackTrace: ", warning);
        Assert.Contains(nameof(OnlyFlaggedPlayersReportAndAnOversizeRecordDoesNotBlockTheQueue), warning);
    }

    [Theory]
    [InlineData(10, 10, 10, 10)] // both fit
    [InlineData(100_000, 2_000, -1, 2_000)] // a long message gives way to the whole stack
    [InlineData(10, 100_000, 10, -1)] // a stack too long alone is cut, the short message stays whole
    [InlineData(100_000, 100_000, -1, -1)] // both too long: each is cut, the record fits
    public void ALongRecordKeepsItsStack(int messageLength, int stackLength, int keptMessage, int keptStack)
    {
        var record = LogReporter.Compose(new string('m', messageLength), new string('s', stackLength));

        var parts = record.Split(" stackTrace: ");
        Assert.Equal(2, parts.Length);
        Assert.True(record.Length <= LogReporter.LongestMessage);
        // A kept length of -1 means the part is cut to a length the test leaves open: both sides
        // become -1, and only the total limit and the non-empty check apply to it.
        Assert.Equal(keptMessage, keptMessage < 0 ? -1 : parts[0].Length);
        Assert.Equal(keptStack, keptStack < 0 ? -1 : parts[1].Length);
        Assert.True(parts[0].Length > 0 && parts[1].Length > 0);
    }
}
