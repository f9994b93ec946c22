using System.Diagnostics.CodeAnalysis;
using Generated.Tallis.Errors;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformCode = Generated.Orvex.Errors.Code;
using PlatformError = Generated.Orvex.Errors.Error;

namespace Pitchdesk.LocalServer;

/// <summary>Thrown to answer a request with an error frame. Everything that the request changed is rolled back.</summary>
public sealed class Refusal : Exception
{
    /// <summary>A refusal by the game's rules. The reason is for developers and is not sent.</summary>
    public Refusal(GameCode code, string? reason = null)
        : this(new PlatformError { Code = PlatformCode.Precondition, Feedback = code.FormatCode() }, $"{code} {reason}")
    {
    }

    public Refusal(PlatformCode code, string feedback = "")
        : this(new PlatformError { Code = code, Feedback = feedback }, $"{code} {feedback}")
    {
    }

    private Refusal(PlatformError error, string message) : base(message.TrimEnd()) => Error = error;

    public PlatformError Error { get; }

    public static void Unless([DoesNotReturnIf(false)] bool allowed, GameCode code)
    {
        if (!allowed)
        {
            throw new Refusal(code);
        }
    }

    public static void If([DoesNotReturnIf(true)] bool forbidden, GameCode code) => Unless(!forbidden, code);
}
