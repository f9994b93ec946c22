using System.Globalization;
using Generated.Orvex.Errors;
using GameCode = Generated.Tallis.Errors.Code;

namespace Tarn.Core.Services.Exceptions;

/// <summary>An error that the server reported, with its platform code and the game's own code from the feedback.</summary>
public class BackendException(Error error)
    : Exception($"BE-{error.Code} FeedBack: {error.Feedback} StackTrace: {error.StackTrace}")
{
    private const string GameCodePrefix = "error:";

    public Code Code => error.Code;

    public string Feedback => error.Feedback;

    public string BackendStackTrace => error.StackTrace;

    public static BackendException Precondition(string message) => new(new Error { Code = Code.Precondition, Feedback = message });

    public static BackendException Invalid(string message) => new(new Error { Code = Code.Invalid, Feedback = message });

    public static BackendException Internal(string message) => new(new Error { Code = Code.Internal, Feedback = message });

    public GameCode GetCustomCode() =>
        Feedback.StartsWith(GameCodePrefix, StringComparison.Ordinal)
        && int.TryParse(Feedback.AsSpan(GameCodePrefix.Length), CultureInfo.InvariantCulture, out var code)
            ? (GameCode)code
            : GameCode.Undefined;
}
