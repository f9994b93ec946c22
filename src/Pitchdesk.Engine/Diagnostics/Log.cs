namespace Pitchdesk.Engine;

/// <summary>The game's log. Any thread may write; listeners are called on the thread that wrote.</summary>
public static class Log
{
    // A listener that logs must not be told about its own entry.
    [ThreadStatic]
    private static bool _isNotifying;

    static Log()
    {
        Statics.OnReset(() => Written = null);

        // A task that failed with nobody waiting for it would otherwise vanish unseen when the collector takes it.
        TaskScheduler.UnobservedTaskException += (_, unobserved) =>
        {
            Exception(unobserved.Exception.InnerExceptions is [var only] ? only : unobserved.Exception, "A task nobody waited for");
            unobserved.SetObserved();
        };
    }

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception, string? where = null)
    {
        var message = $"{exception.GetType().Name}: {exception.Message}";
        Write(new LogEntry(LogLevel.Exception, where is null ? message : $"{where}: {message}", exception));
    }

    public static void Write(LogEntry entry)
    {
        if (_isNotifying)
        {
            return;
        }

        _isNotifying = true;
        try
        {
            Written?.Invoke(entry);
        }
        finally
        {
            _isNotifying = false;
        }
    }

    /// <summary>Logs what a task throws, for work that runs on its own and that nobody waits for.</summary>
    public static void Observe(Task task, string where) =>
        task.ContinueWith(
            failed => Exception(failed.Exception!.InnerExceptions is [var only] ? only : failed.Exception, where),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    /// <summary>Runs a callback and logs what it throws, so that the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(static action => action(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Raises an event so that one failing handler does not keep the others from running.</summary>
    public static void GuardEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(handler);
        }
    }

    public static void GuardEach<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(handler, argument);
        }
    }
}
