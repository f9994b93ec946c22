namespace Tarn.Core.Services.Exceptions;

/// <summary>The server's answer does not fit the request.</summary>
public sealed class ProtocolException(string message) : Exception(message);
