/*
 * Reports a failure held as keys and values, after callers have registered reactions by error code
 * or by entry. The Handle overloads store their input in fields and end in the one without
 * parameters, which picks the dictionary, the exception or a generic report and then runs the
 * Always callback. HandleDictionary tries the code first and then each entry, and whether anything
 * claimed the failure decides the level of the log.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using EngineLog = Pitchdesk.Engine.Log;
using Errors = System.Collections.Generic.IDictionary<string, object>;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The error handler for callers that report a failure as a dictionary. Every reaction that fits an entry runs.</summary>
public sealed class ErrorHandlerLegacy(Errors? errors, Func<LogLevel?>? unHandledCallBack, string? prefix = null)
{
    private const string Throttled = "Throttled";

    /// <summary>
    /// Shared by IgnoreTimeout and Log, so both recognise a timeout by the same entry.
    /// </summary>
    private static readonly (string Key, object Value) TimeoutEntry = ("error", "timeout");

    private readonly HashSet<ErrorCodes> _ignoreCodeList = [];
    private readonly HashSet<(string Key, object Value)> _ignoreMessageList = [];
    /// <summary>
    /// A null action still counts as a registration: the error is claimed and nothing runs.
    /// </summary>
    private readonly Dictionary<ErrorCodes, Action?> _codeHandlers = [];
    /// <summary>
    /// Keys are compared with Equals, so the type of the value matters: a reaction to the int 5
    /// does not fit the long 5 or the text "5".
    /// </summary>
    private readonly Dictionary<(string Key, object Value), Action?> _messageHandlers = [];
    private Func<LogLevel?>? _unHandledCallBack = unHandledCallBack;
    private Action? _alwaysCallBack;
    private Errors? _errors = errors;
    private string? _prefix = prefix;
    private Exception? _exception;

    public ErrorHandlerLegacy(Errors? errors = null, string? prefix = null)
        : this(errors, null, prefix)
    {
    }

    /// <summary>
    /// The text is stored under "Error", so a reaction to it must be registered with that key in
    /// that spelling.
    /// </summary>
    public ErrorHandlerLegacy(string error, string? prefix = null)
        : this(new Dictionary<string, object> { ["Error"] = error }, null, prefix)
    {
    }

    public static void Log(Errors errors, LogLevel level, string? prefix = null)
    {
        if (level != LogLevel.Exception)
        {
            EngineLog.Write(new LogEntry(level, GetErrorString(errors, prefix)));
            return;
        }

        var timedOut = errors.TryGetValue(TimeoutEntry.Key, out var value) && TimeoutEntry.Value.Equals(value);
        // A timeout is logged with the prefix alone as its message; other failures list their
        // entries.
        EngineLog.Exception(timedOut ? new TimeoutException(prefix) : new Exception(GetErrorString(errors, prefix)));
    }

    public static void LogDebug(Errors errors, string? prefix = null) => Log(errors, LogLevel.Info, prefix);

    public static void LogWarning(Errors errors, string? prefix = null) => Log(errors, LogLevel.Warning, prefix);

    public static void LogError(Errors errors, string? prefix = null) => Log(errors, LogLevel.Error, prefix);

    public static void LogException(Errors errors, string? prefix = null) => Log(errors, LogLevel.Exception, prefix);

    public static string GetErrorString(Errors errors, string? prefix = null) =>
        JoinLines(prefix, errors.Select(entry => $"{entry.Key} => {entry.Value}"));

    public static string GetErrorString(Exception exception, string? prefix = null) => JoinLines(prefix, [exception.ToString()]);

    /// <summary>Runs the action of each matcher that equals the value under the key, and tells whether any ran.</summary>
    public static bool Handle(Errors errors, string key, IDictionary<object, Action<string, object>> matchers)
    {
        if (!errors.TryGetValue(key, out var value))
        {
            return false;
        }

        // The matches are collected before any action runs, so an action may change the matchers
        // without breaking the enumeration.
        var matching = matchers.Where(matcher => matcher.Key.Equals(value)).ToList();
        matching.ForEach(matcher => matcher.Value(key, value));
        return matching.Count > 0;
    }

    public ErrorHandlerLegacy OnError(ErrorCodes code, Action? action) => With(() => _codeHandlers[code] = action);

    public ErrorHandlerLegacy OnError(string key, object value, Action? action) => With(() => _messageHandlers[(key, value)] = action);

    /// <summary>
    /// Fits a message that merely begins with the constant, because HandleDictionary shortens such
    /// texts to it before the lookup.
    /// </summary>
    public ErrorHandlerLegacy OnThrottled(Action? action) => OnError("message", Throttled, action);

    public ErrorHandlerLegacy Ignore(ErrorCodes code) => With(() => _ignoreCodeList.Add(code));

    public ErrorHandlerLegacy Ignore(string key, object value) => With(() => _ignoreMessageList.Add((key, value)));

    public ErrorHandlerLegacy IgnoreTimeout() => Ignore(TimeoutEntry.Key, TimeoutEntry.Value);

    /// <summary>
    /// Passing null restores logging as an exception, while a function that returns null logs
    /// nothing.
    /// </summary>
    public ErrorHandlerLegacy OnUnhandledError(Func<LogLevel?>? chooseLevel) => With(() => _unHandledCallBack = chooseLevel);

    public ErrorHandlerLegacy Always(Action? action) => With(() => _alwaysCallBack = action);

    public void Handle(Errors? errors) => Handle(errors, _prefix);

    /// <summary>
    /// Both arguments replace the stored ones and stay for later calls. Null errors are not
    /// skipped: Handle then turns to a stored exception or reports an unknown error.
    /// </summary>
    public void Handle(Errors? errors, string? prefix)
    {
        _errors = errors;
        _prefix = prefix;
        Handle();
    }

    public void Handle(Exception exception)
    {
        _exception = exception;
        Handle();
    }

    public void Handle()
    {
        // A stored dictionary takes precedence; an exception is looked at only without one.
        if (_errors is not null)
        {
            HandleDictionary(_errors);
        }
        else if (_exception is not null)
        {
            // Called for its effect, which is usually to fail the command.
            _unHandledCallBack?.Invoke();
            // The registered reactions are not consulted for an exception, and the level returned
            // above does not affect this log.
            EngineLog.Exception(_exception);
        }
        else
        {
            EngineLog.Exception(new Exception("Could not handle Unknown Error"));
        }

        _alwaysCallBack?.Invoke();
    }

    /// <summary>
    /// An empty prefix adds no blank first line. The prefix "Login" with an entry error of
    /// "timeout" gives "Login" and, below it, "error =&gt; timeout".
    /// </summary>
    private static string JoinLines(string? prefix, IEnumerable<string> lines) =>
        string.Join(Environment.NewLine, string.IsNullOrEmpty(prefix) ? lines : lines.Prepend(prefix)).TrimEnd('\r', '\n');

    /// <summary>
    /// Tells whether the key is registered or ignored. A key that is both still runs its reaction.
    /// </summary>
    private static bool Claim<TKey>(TKey key, Dictionary<TKey, Action?> reactions, HashSet<TKey> ignored)
        where TKey : notnull
    {
        var found = reactions.TryGetValue(key, out var reaction);
        reaction?.Invoke();
        return found || ignored.Contains(key);
    }

    private void HandleDictionary(Errors errors)
    {
        // Going through text lets the int 7, the long 7 and "7" all parse to the same code. A
        // number without a defined member parses too, but is claimed only if it was registered or
        // ignored.
        var claimed = errors.TryGetValue("ErrorCode", out var number)
            && Enum.TryParse(Convert.ToString(number, CultureInfo.InvariantCulture), out ErrorCodes code)
            && Claim(code, _codeHandlers, _ignoreCodeList);
        // Loops over a copy, so a reaction may change the dictionary. The "ErrorCode" entry passes
        // through here as well.
        foreach (var (key, value) in errors.ToList())
        {
            var isThrottled = value is string text && text.StartsWith(Throttled, StringComparison.Ordinal);
            // The operator does not short-circuit, so Claim runs for each entry even after one has
            // claimed the failure. A value such as "Throttled: wait" is looked up as "Throttled".
            claimed |= Claim((key, isThrottled ? Throttled : value), _messageHandlers, _ignoreMessageList);
        }

        // A claimed failure is a warning or stays unlogged; an unclaimed one is an exception
        // unless a function chooses the level.
        var level = claimed ? (ErrorHandler.LogsClaimedErrors ? LogLevel.Warning : null)
            : _unHandledCallBack is null ? LogLevel.Exception
            : _unHandledCallBack();
        if (level is not null)
        {
            Log(errors, level.Value, _prefix);
        }
    }

    /// <summary>
    /// Runs the change at once and returns this handler, so registrations can be chained.
    /// </summary>
    private ErrorHandlerLegacy With(Action change)
    {
        change();
        return this;
    }
}
