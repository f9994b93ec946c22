using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Tarn.Core.Services.Exceptions;
using EngineLog = Pitchdesk.Engine.Log;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace com.brambleworks.pitchdesk.util.errorHandling;

/// <summary>
/// Where a failed promise ends: a table of reactions to the errors that a caller can explain. The first reaction that
/// fits runs; what none claims is logged.
/// </summary>
public class ErrorHandler
{
    private readonly HashSet<GameCode> _ignoreCodeList = [];
    private readonly Dictionary<GameCode, Action?> _customCodeHandlers = [];
    private readonly Dictionary<PlatformCode, Action?> _orvexCodeHandlers = [];
    private readonly Dictionary<int, Action?> _httpCodeHandlers = [];
    private readonly Dictionary<Type, Action?> _exceptionHandlers = [];
    private readonly Dictionary<string, Action?> _feedbackHandlers = [];
    private Func<Exception, LogLevel?> _unHandledCallBack = DefaultLevel;
    private Action? _alwaysCallBack;

    /// <summary>Names the caller for whoever inspects the handler; it is no part of what is logged.</summary>
    public string? Prefix { get; private set; }

    internal static bool LogsClaimedErrors => Application.IsDebugBuild || BackendSettings.IsPreviewBuild;

    public static void Log(Exception exception, LogLevel level)
    {
        if (exception is HttpStatusException)
        {
            EngineLog.Error(exception.Message);
        }
        else if (level == LogLevel.Exception)
        {
            EngineLog.Exception(exception);
        }
        else
        {
            EngineLog.Write(new LogEntry(level, exception.Message));
        }
    }

    public static void LogDebug(Exception exception) => Log(exception, LogLevel.Info);

    public static void LogWarning(Exception exception) => Log(exception, LogLevel.Warning);

    public static void LogError(Exception exception) => Log(exception, LogLevel.Error);

    public static void LogException(Exception exception) => Log(exception, LogLevel.Exception);

    public ErrorHandler OnError(GameCode code, Action? action) => With(() => _customCodeHandlers[code] = action);

    public ErrorHandler OnError(PlatformCode code, Action? action) => With(() => _orvexCodeHandlers[code] = action);

    public ErrorHandler OnError(int httpStatus, Action? action) => With(() => _httpCodeHandlers[httpStatus] = action);

    public ErrorHandler OnError(string feedback, Action? action) => With(() => _feedbackHandlers[feedback] = action);

    /// <summary>Matches the exact type, not its subclasses.</summary>
    public ErrorHandler OnError(Type exceptionType, Action? action) => With(() => _exceptionHandlers[exceptionType] = action);

    /// <inheritdoc cref="OnError(Type, Action)"/>
    public ErrorHandler OnError<T>(Action? action)
        where T : Exception => OnError(typeof(T), action);

    public ErrorHandler OnModelRevoked(Action? action) => OnError<ModelRevokedException>(action);

    public ErrorHandler Ignore(GameCode code) => With(() => _ignoreCodeList.Add(code));

    /// <summary>Runs after every error, claimed or not, but never on success.</summary>
    public ErrorHandler Always(Action? action) => With(() => _alwaysCallBack = action);

    /// <summary>Chooses the level at which an unclaimed error is logged; no level logs nothing.</summary>
    public ErrorHandler OnUnhandledError(Func<Exception, LogLevel?> chooseLevel) => With(() => _unHandledCallBack = chooseLevel);

    /// <inheritdoc cref="OnUnhandledError(Func{Exception, LogLevel?})"/>
    public ErrorHandler OnUnhandledError(Func<LogLevel?> chooseLevel) => OnUnhandledError(_ => chooseLevel());

    public ErrorHandler Silent() => OnUnhandledError(_ => null);

    public ErrorHandler WithPrefix(string prefix) => With(() => Prefix = prefix);

    public void Handle(Exception? exception)
    {
        if (exception is null)
        {
            return;
        }

        var level = !Claim(exception) ? _unHandledCallBack(exception) : LogsClaimedErrors ? LogLevel.Warning : null;
        if (level is not null)
        {
            Log(exception, level.Value);
        }

        _alwaysCallBack?.Invoke();
    }

    // The queue is cleared only when the window is minimised or the game starts again, so an aborted request is the
    // expected end of what was still on its way, not a fault.
    private static LogLevel? DefaultLevel(Exception exception) => exception switch
    {
        RequestAbortedException => LogLevel.Info,
        HttpStatusException or BackendException => LogLevel.Error,
        _ => LogLevel.Exception,
    };

    private static bool Run<TKey>(Dictionary<TKey, Action?> reactions, TKey key)
        where TKey : notnull
    {
        var found = reactions.TryGetValue(key, out var reaction);
        reaction?.Invoke();
        return found;
    }

    private bool Claim(Exception exception) =>
        (exception is BackendException backend && ClaimByCode(backend))
        || (exception is HttpStatusException http && Run(_httpCodeHandlers, http.StatusCode))
        || Run(_exceptionHandlers, exception.GetType());

    private bool ClaimByCode(BackendException error) =>
        Run(_customCodeHandlers, error.GetCustomCode())
        || Run(_orvexCodeHandlers, error.Code)
        || (error.Feedback.Length > 0 && Run(_feedbackHandlers, error.Feedback))
        || _ignoreCodeList.Contains(error.GetCustomCode());

    private ErrorHandler With(Action change)
    {
        change();
        return this;
    }
}
