namespace Pitchdesk.Mvcs;

/// <summary>Something was asked for that is not bound or cannot be built.</summary>
public sealed class InjectionException(string message) : Exception(message);
