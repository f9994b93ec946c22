namespace Pitchdesk.Host;

/// <summary>The game cannot run here. The message is one sentence meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);
