namespace Tarn.Core.Services.Exceptions;

/// <summary>The server withdrew a model that a service was waiting for.</summary>
public sealed class ModelRevokedException(string message) : Exception(message);
