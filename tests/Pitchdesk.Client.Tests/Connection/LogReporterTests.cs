using com.brambleworks.pitchdesk.mvcs.log.service;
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
        Log.Info(new string('€', 200_000));
        Log.Warning(new string('w', 1000));
        reporter.OnMessageRevoked();

        RunSeconds(6);
        Assert.StartsWith("€", Server.Take<PostLogsRequest>().Message.Logs.Single().Message);
        RunSeconds(5);
        Assert.EndsWith("w stackTrace: ", Server.Take<PostLogsRequest>().Message.Logs.Single().Message);
    }
}
