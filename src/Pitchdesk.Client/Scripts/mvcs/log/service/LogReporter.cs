using System.Collections;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Logs;
using Pitchdesk.Engine;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using MetadataServerModel = Generated.Tallis.Modules.Metadata.MetadataServerModel;
using ProtocolTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.log.service;

/// <summary>Posts the client's log to the server in batches, for players whose metadata carries the debug flag.</summary>
public sealed class LogReporter : VellService, IDisposable, IMessageUpdated<MetadataServerModel>
{
    private const float IntervalSeconds = 5;

    // At three bytes a character, any one record still fits into a request.
    private const int LongestMessage = (MaxMsgSize / 3) - 100;

    private readonly Queue<LogRecord> _records = [];
    private Routine? _postLogsTimer;
    private volatile bool _sendDebug;

    public LogReporter()
    {
        Log.Written += HandleLog;
        ApplicationFocusObserver.AddPauseListener(OnPause);
        StartTimer();
    }

    public void OnMessageUpdated(MetadataServerModel model) => _sendDebug = model.Debug;

    public void OnMessageRevoked() => _sendDebug = false;

    public void Dispose()
    {
        Log.Written -= HandleLog;
        ApplicationFocusObserver.RemovePauseListener(OnPause);
    }

    /// <summary>Sends one batch. One that fails is lost, and silently so: a complaint would itself be queued.</summary>
    public void PostLogs()
    {
        var request = new PostLogsRequest();
        lock (_records)
        {
            while (_records.TryPeek(out var oldest) && request.CalculateSize() + oldest.CalculateSize() < MaxMsgSize)
            {
                request.Logs.Add(_records.Dequeue());
            }
        }

        if (request.Logs.Count > 0)
        {
            Log.Guard(() => SendRequest(
                ModuleType.Logs, ClientRequestType.PostLogs, request, PostLogsResult.Parser, RequestOrigin.User));
        }
    }

    private void HandleLog(LogEntry entry)
    {
        if (!_sendDebug)
        {
            return;
        }

        var message = $"{entry.Message} stackTrace: {entry.StackTrace}";
        var record = new LogRecord
        {
            Level = entry.Level.GetLevel(),
            Timestamp = ProtocolTime.FromDateTime(Time.UtcNow.UtcDateTime),
            Message = message[..Math.Min(message.Length, LongestMessage)],
        };
        lock (_records)
        {
            _records.Enqueue(record);
        }
    }

    private void OnPause(bool pause)
    {
        GameTimer.RemoveRoutine(_postLogsTimer);
        if (pause)
        {
            PostLogs();
        }
        else
        {
            StartTimer();
        }
    }

    private void StartTimer() => _postLogsTimer = GameTimer.AddRoutine(PostLogsTimer());

    private IEnumerator PostLogsTimer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(IntervalSeconds);
            PostLogs();
        }
    }
}
