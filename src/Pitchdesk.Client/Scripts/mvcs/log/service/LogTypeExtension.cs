/*
 * Translates a log level through a fixed switch: Exception becomes the server's Critical, and a
 * level that is not named here ends as Debug instead of throwing.
 */
using Pitchdesk.Engine;
using ServerLevel = Generated.Tallis.Modules.Logs.LogLevel;

namespace com.brambleworks.pitchdesk.mvcs.log.service;

/// <summary>Maps the engine's log levels to the server's.</summary>
public static class LogTypeExtension
{
    public static ServerLevel GetLevel(this LogLevel type) => type switch
    {
        LogLevel.Error => ServerLevel.Error,
        LogLevel.Warning => ServerLevel.Warning,
        LogLevel.Info => ServerLevel.Info,
        LogLevel.Exception => ServerLevel.Critical,
        _ => ServerLevel.Debug,
    };
}
