using System.Collections;
using System.Diagnostics;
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
    internal const int LongestMessage = (MaxMsgSize / 3) - 100;

    private const string StackSeparator = " stackTrace: ";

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

        var record = new LogRecord
        {
            Level = entry.Level.GetLevel(),
            Timestamp = ProtocolTime.FromDateTime(Time.UtcNow.UtcDateTime),
            Message = Compose(entry.Message, entry.Exception?.StackTrace ?? WriterStack()),
        };
        lock (_records)
        {
            _records.Enqueue(record);
        }
    }

    /// <summary>
    /// The record's text: the message, the separator and the stack. Where it is too long the message gives way, as the
    /// stack is what makes a report worth reading; the stack is cut only where it alone leaves no room.
    /// </summary>
    internal static string Compose(string message, string stack)
    {
        var room = LongestMessage - StackSeparator.Length;
        if (message.Length + stack.Length > room)
        {
            var messageRoom = Math.Max(room - stack.Length, Math.Min(message.Length, room / 4));
            message = message[..messageRoom];
            stack = stack[..Math.Min(stack.Length, room - messageRoom)];
        }

        return message + StackSeparator + stack;
    }

    // Entries other than exceptions carry no stack, so the writer's is taken here, where the log calls the reporter.
    private static string WriterStack()
    {
        var frames = new StackTrace(1, fNeedFileInfo: false).GetFrames()
            .SkipWhile(frame => frame.GetMethod()?.DeclaringType is { } type
                && (type == typeof(LogReporter) || type == typeof(Log) || type.DeclaringType == typeof(Log)));
        return string.Join(Environment.NewLine, frames.Select(frame => $"  at {frame.GetMethod()?.DeclaringType}.{frame.GetMethod()?.Name}"));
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
