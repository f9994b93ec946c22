namespace Pitchdesk.Client.Device;

/// <summary>An anonymous user of the file store.</summary>
public sealed record CloudUser(string UserId);
