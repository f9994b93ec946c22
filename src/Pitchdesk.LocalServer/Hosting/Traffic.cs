namespace Pitchdesk.LocalServer;

/// <summary>How many messages of one connection the server has dealt with, and how many it has handed to the socket.</summary>
public readonly record struct Traffic(long Handled, long Sent);
