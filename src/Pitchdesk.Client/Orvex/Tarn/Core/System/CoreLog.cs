using Pitchdesk.Engine;

namespace Tarn.Core.System;

/// <summary>The networking core's calls into the engine's log.</summary>
public static class CoreLog
{
    public static void Info(object message) => Log.Info($"{message}");

    public static void Warning(object message) => Log.Warning($"{message}");

    public static void Error(object message) => Log.Error($"{message}");

    public static void Exception(string message, Exception exception) => Log.Exception(new Exception(message, exception));

    /// <summary>Calls foreign code whose failure must not stop the caller's loop.</summary>
    public static void Guard(Action action, string failureMessage)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Exception(failureMessage, error);
        }
    }
}
