using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Ways for a command to end itself from a promise's callback, and to read its signal's values.</summary>
public static class CommandExtension
{
    /// <summary>Releases the command; if that throws, the exception is logged and the command fails instead.</summary>
    public static void ReleaseSafe(this Command command)
    {
        try
        {
            command.Release();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            command.Fail();
        }
    }

    /// <summary>Keeps the command running until the work is done. A failure is logged and fails the command.</summary>
    public static void Await(this Command command, IPromise work)
    {
        command.Retain();
        work.Then(command.ReleaseSafe).FinalizeWith(new ErrorHandler().Always(command.Fail));
    }

    // These five fail the command and tell an error handler at which level to log why.
    public static LogLevel? FailSilent(this Command command) => FailWith(command, null);

    public static LogLevel? FailWithLog(this Command command) => FailWith(command, LogLevel.Info);

    public static LogLevel? FailWithWarning(this Command command) => FailWith(command, LogLevel.Warning);

    public static LogLevel? FailWithError(this Command command) => FailWith(command, LogLevel.Error);

    public static LogLevel? FailWithException(this Command command) => FailWith(command, LogLevel.Exception);

    /// <summary>The first of the signal's values that is a <typeparamref name="T"/>.</summary>
    public static T? GetArgument<T>(this Command command, T? defaultValue = default) =>
        command.Data.OfType<T?>().FirstOrDefault(defaultValue);

    private static LogLevel? FailWith(Command command, LogLevel? level)
    {
        command.Fail();
        return level;
    }
}
