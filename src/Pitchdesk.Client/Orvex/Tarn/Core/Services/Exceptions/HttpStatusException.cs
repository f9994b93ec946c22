namespace Tarn.Core.Services.Exceptions;

/// <summary>A connection failed with an HTTP status, or with -1 when there was no response.</summary>
public sealed class HttpStatusException(int statusCode, string message) : Exception(message)
{
    public int StatusCode { get; } = statusCode;
}
