using System.Text.RegularExpressions;
using Generated.Tallis.Errors;
using Pitchdesk.LocalServer;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformCode = Generated.Orvex.Errors.Code;
using PlatformError = Generated.Orvex.Errors.Error;

namespace Pitchdesk.Drive;

/// <summary>
/// One fault that a driven run provokes on purpose, and how many times exactly it is to come: a refusal by its code, or
/// a logged error, a server problem or missing content by its whole message. More of it fails the run at once, fewer
/// at its end.
/// </summary>
public sealed class Tolerance
{
    private readonly Kind _kind;
    private readonly Func<string, PlatformError?, bool> _matches;
    private readonly string _what;

    private Tolerance(Kind kind, string what, int times, Func<string, PlatformError?, bool> matches, int? least = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        Least = least ?? times;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Least, times);
        (_kind, _what, Times, _matches) = (kind, what, times, matches);
    }

    internal enum Kind
    {
        /// <summary>A logged error or exception, or missing content.</summary>
        Logged,

        /// <summary>A problem that the server reported.</summary>
        Problem,

        /// <summary>A request that the server refused.</summary>
        Refusal,
    }

    /// <summary>The most that may come.</summary>
    public int Times { get; }

    /// <summary>The fewest that must come; as many as <see cref="Times"/> unless the count depends on real time.</summary>
    public int Least { get; }

    internal bool IsMet => Seen >= Least && Seen <= Times;

    internal int Seen { get; set; }

    /// <summary>Refusals with this platform code, whatever their feedback.</summary>
    public static Tolerance Refusal(PlatformCode code, int times = 1) =>
        new(Kind.Refusal, $"the refusal {code}", times, (_, error) => error?.Code == code);

    /// <summary>Refusals by the game's rules with this code.</summary>
    public static Tolerance Refusal(GameCode code, int times = 1) =>
        new(Kind.Refusal, $"the refusal {code}", times, (_, error) => error is { Code: PlatformCode.Precondition } && error.Feedback == code.FormatCode());

    /// <summary>Refusals with exactly this error: its code and its feedback.</summary>
    public static Tolerance Of(Refusal refusal, int times = 1) =>
        new(Kind.Refusal, $"the refusal {Describe(refusal.Error)}", times, (_, error) => refusal.Error.Equals(error));

    /// <summary>A logged error or exception, or missing content, with exactly this message.</summary>
    public static Tolerance Logged(string message, int times = 1) => new(Kind.Logged, $"\"{message}\"", times, (text, _) => text == message);

    /// <summary>
    /// A logged error with exactly this message, between so many times and so many: only for what real time decides,
    /// such as how often a connection is tried again while the server is away.
    /// </summary>
    public static Tolerance Logged(string message, int least, int most) =>
        new(Kind.Logged, $"\"{message}\"", most, (text, _) => text == message, least);

    /// <summary>A logged error or exception, or missing content, whose whole message this pattern matches.</summary>
    public static Tolerance Logged(Regex message, int times = 1) =>
        new(Kind.Logged, $"/{message}/", times, (text, _) => IsWhole(message, text));

    /// <summary>A problem that the server reports, whose whole text this pattern matches.</summary>
    public static Tolerance Problem(Regex problem, int times = 1) =>
        new(Kind.Problem, $"the server's problem /{problem}/", times, (text, _) => IsWhole(problem, text));

    /// <summary>How a refusal is told in a fault.</summary>
    internal static string Describe(PlatformError error) => error.Feedback switch
    {
        "" => $"{error.Code}",
        var feedback when Enum.GetValues<GameCode>().FirstOrDefault(code => code.FormatCode() == feedback) is var code && code != default =>
            $"{error.Code} {feedback} ({code})",
        var feedback => $"{error.Code} {feedback}",
    };

    internal bool Matches(Kind kind, string text, PlatformError? error = null) => kind == _kind && _matches(text, error);

    private static bool IsWhole(Regex pattern, string text) => Regex.IsMatch(text, $"^(?:{pattern})$", pattern.Options);

    public override string ToString() =>
        Least == Times ? $"{_what}: {Times} times tolerated, {Seen} seen" : $"{_what}: {Least} to {Times} times tolerated, {Seen} seen";
}
